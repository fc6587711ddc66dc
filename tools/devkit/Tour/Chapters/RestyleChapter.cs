/*
 * Drives the editor's pages for colour, pictures, sizes and film, photographing the board after
 * each group of changes. Walk gives each visit a freshly opened editor on the same board, so
 * changes made on one page do not show in another's pictures. Visits receive a snap callback and
 * need not know the tour.
 */
using Skeinwork.Content;
using Skeinwork.Harness;

namespace Skeinwork.Devkit;

/// <summary>The editor's pages for looks and footage, each with what it does to the board.</summary>
sealed class RestyleChapter : Chapter
{
    public override void Walk(Tour tour)
    {
        foreach (var visit in (Action<TestGame, Action<string>>[])[Colors, Pictures, SizesAndFilm])
        {
            using var game = tour.Watch(TestGame.Edit(Boards.Sampler));
            visit(game, name => tour.Snap(name, after: 0.5f));
        }
    }

    static void Colors(TestGame game, Action<string> snap)
    {
        game.OpenPage("Colour");
        game.Press("One rope");
        game.ClickRope(game.Ropes[0], 0.2f);
        game.TypeColor("3468F0");
        snap("colour-one-rope");

        game.TypeColor("BFE8FF");
        game.Press("Board");
        game.TypeColor("3468F080");
        game.Press("Slots");
        game.Press("Save");
        game.TypeColor("F77FB4");
        game.Press("All ropes");
        game.Press("Delete");
        snap("colour-everything");

        game.Press("Themes");
        game.Press("Save theme");
        game.Press("Theme");
        snap("themes");
    }

    static void Pictures(TestGame game, Action<string> snap)
    {
        game.OpenPage("Picture");
        snap("picture-none");
        (string, Color)[] maps = [("Base", Palette.Slate), ("Emission", Color.Black), ("Normal", new(0.5f, 0.5f, 1))];
        // Each ground colour is neutral for its map: black emits nothing, and (0.5, 0.5, 1) is a
        // normal pointing straight out, so just the dots stand out there. The names double as the
        // captions of the buttons pressed below.
        foreach (var (map, ground) in maps)
        {
            game.OpenPicture(TestGame.DottedPicture(ground));
            game.Press(map);
            game.Press("Apply");
            game.Slide("Tiling X", 0.6f);
            snap("picture-" + map.ToLowerInvariant());
            game.Press("Shown");
        }

        game.OpenPicture(TestGame.DottedPicture(Palette.Rose, dotsAcross: 16));
        game.Press("Background");
        game.Press("Apply");
        game.Slide("Turn", 0.55f);
        snap("picture-background");
    }

    static void SizesAndFilm(TestGame game, Action<string> snap)
    {
        game.OpenPage("Size");
        game.Slide("All ropes", 0.1f);
        game.Slide("Pins", 0.15f);
        game.Press("Pick rope");
        game.ClickRope(game.Ropes[0], 0.2f);
        game.Slide("This rope", 1);
        snap("size");
        game.Press("Reset");

        game.OpenPage("Film");
        game.Press("Select");
        // ToList settles which three ropes are meant before the first click, so the loop does not
        // depend on the live collection while the game reacts.
        foreach (var rope in game.Ropes.Take(3).ToList()) game.ClickRope(rope, 0.15f);
        snap("film-selected");

        game.Press("In sequence");
        snap("film-cutting");
        game.Slide("Sideways", 0.6f);
        game.Slide("Lens", 0.45f);
        game.Run(1);
        snap("film-camera");
    }
}
