using SkiaSharp;

namespace Skeinwork.Harness;

// The editor's pages for looks and footage.
public sealed partial class TestGame
{
    /// <summary>Opens a tab of the editor's drawer, and lets the board make room.</summary>
    public void OpenPage(string tab)
    {
        Press(tab);
        Run(0.3f);
        WaitForCamera();
    }

    /// <summary>Quits, and opens the editor in a new game on the same machine.</summary>
    public TestGame RestartInEditor(BoardSketch sketch)
    {
        Dispose();
        var later = Play(sketch.Record(), machine: Machine);
        later.OpenEditor();
        return later;
    }

    public void TypeColor(string hex)
    {
        TypeInto("Hex", hex);
        Press("Set");
    }

    /// <summary>Puts a file on the machine and chooses it in the file dialog.</summary>
    public void OpenPicture(byte[] file)
    {
        Machine.Files.Put(Machine.FileToPick = "/pictures/picked.png", file);
        Press("Open file");
        RunFrames(2);
    }

    /// <summary>A PNG file of white dots on a ground.</summary>
    public static byte[] DottedPicture(Color ground, int dotsAcross = 1) => Texture.Paint(512, 512, canvas =>
    {
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        float cell = 512f / dotsAcross;
        canvas.Clear(ground);
        for (int i = 0; i < dotsAcross * dotsAcross; i++)
            canvas.DrawCircle((i % dotsAcross + 0.5f) * cell, (i / dotsAcross + 0.5f) * cell, cell / 4, white);
    }).ToPng();
}
