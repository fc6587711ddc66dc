/*
 * Works through the sample screens in one test world, where each press starts from the page or
 * dialog that the last one left, and snaps every stage half a second after its input.
 */
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>Every kind of control, at rest and in use.</summary>
sealed class ControlsChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        using var world = tour.Watch(new TestWorld());
        world.Add(SampleScreens.Build());
        Snap("at-rest");

        world.Press("Unlock");
        world.Slide("Fill", 0.8f);
        world.TypeInto("Your name", "Ariadne");
        // Two steps left with Shift held select the last two letters, "ne", so the picture shows a
        // selection too.
        world.PressKey(Key.Left, shift: true);
        world.PressKey(Key.Left, shift: true);
        Snap("in-use");

        world.PressKey(Key.Enter);
        world.Press("List");
        world.Scroll(world.World.ScreenSize / 2, -12);
        Snap("list");

        world.Run(2);
        world.Press("Art");
        Snap("art");

        world.Press("Plus");
        Snap("dialog");

        world.Press("Close");
        world.Press("Trophy");
        Snap("prize");

        void Snap(string name) => tour.Snap(name, after: 0.5f);
    }
}
