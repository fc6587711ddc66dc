/*
 * Renders boards through the real game in a hidden window and pastes the frames into PNG sheets.
 * Draw splits the boards that the shelf has into pages and writes one file for each, while
 * DrawBoard plays a board briefly, captures it and adds its caption. One window and one renderer
 * serve all the boards, which are drawn one after another. The figures on hooks and crossings go
 * to the console, not into the picture.
 */
using Skeinwork.Desktop;
using Skeinwork.Harness;
using SkiaSharp;

namespace Skeinwork.Devkit;

/// <summary>Draws boards as the game shows them at the start, a score to a picture, and prints how far apart each hook's crossings lie.</summary>
static class ContactSheets
{
    const int Across = 5, Down = 4, Width = 400, Height = 460, Caption = 26;

    static readonly Vector2 Screen = new(540, 960);
    /// <summary>
    /// It has the proportions of a cell, 540 to 621 as 400 to 460, so the board is shrunk without
    /// being stretched.
    /// </summary>
    static readonly SKRect BoardArea = SKRect.Create(0, 210, 540, 621);

    public static void Draw(List<BoardPlan> plans, BoardShelf shelf, DirectoryInfo folder)
    {
        folder.Create();
        using var window = Window.OpenHidden();
        using var renderer = new FrameRenderer(window, multisample: false);
        foreach (var page in plans.Where(shelf.Has).Chunk(Across * Down))
        {
            // The rows are rounded up: 7 boards need (7 + 4) / 5 = 2 rows, and a sheet 2 * 486 =
            // 972 high.
            using var sheet = SKSurface.Create(new SKImageInfo(Across * Width, (page.Length + Across - 1) / Across * (Height + Caption)));
            sheet.Canvas.Clear(SKColors.White);
            foreach (var (index, plan) in page.Index())
                DrawBoard(plan, shelf, renderer, sheet.Canvas, new(index % Across * Width, index / Across * (Height + Caption)));

            // The sheet takes the name of its first board, so another choice of boards can give
            // other file names.
            string path = Path.Combine(folder.FullName, $"{page[0].Name}.png");
            using var picture = sheet.Snapshot();
            using var png = picture.Encode();
            File.WriteAllBytes(path, png.ToArray());
            Console.WriteLine(path);
        }
    }

    static void DrawBoard(BoardPlan plan, BoardShelf shelf, FrameRenderer renderer, SKCanvas canvas, SKPoint corner)
    {
        var record = shelf.Record(plan);
        using var game = TestGame.Play(record, plan.Level);
        // The screen size is set before the renderer is attached, and BoardArea is measured in
        // that size.
        game.World.ScreenSize = Screen;
        renderer.Attach(game.World);
        game.Run(1.5f);
        game.DeclineOffers();
        var frame = renderer.Capture(game.World);
        var place = SKRect.Create(corner.X, corner.Y + Caption, Width, Height);
        canvas.DrawImage(frame.Image, BoardArea, place, new SKSamplingOptions(SKCubicResampler.Mitchell));
        // The frame may go only now that its image has been drawn on the sheet.
        frame.Destroy();

        string limits = (record.HasMoveCount ? $" of {record.MoveCount}" : "") + (record.HasTimeLimit ? $", {record.TimeLimit} s" : "");
        using var font = Fonts.Smooth(Fonts.Text, 18);
        using var ink = new SKPaint();
        string words = $"{plan.Name}: {record.ropesData.Count} ropes, {shelf.Solution(plan).Count} moves{limits}";
        var board = new ModelBoard(record);
        var (spans, close) = (board.Look().HookSpans(), Looks.Crowding(board));
        Console.WriteLine($"{plan.Name}: hooks {string.Join(' ', spans.Order().Select(span => $"{span:0.00}"))}; "
            + $"crossings close together {close.Crossings}, beside a strange pin {close.Pins}");
        canvas.DrawText(words, corner.X + 6, corner.Y + Caption - 6, SKTextAlign.Left, font, ink);
    }
}
