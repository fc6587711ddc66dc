/*
 * Shows a strip of tips along the foot of the window and reserves that much room for it in the UI.
 * Build puts the component on a screen that starts inactive and follows BannerVisible, so
 * EachFrame runs only while the banner shows. When the screen goes, AtDisable gives the room back.
 */
using Skeinwork.LocalServices;
using Velmora.Ads;
using VelmoraCore;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The banner: a tip along the foot of the window. Every screen moves up to make room, so it covers no control.</summary>
sealed class BannerStrip : Component
{
    const int AboveEverything = 2000;
    const float TipTime = 20;

    public required BannerArea banner;
    public required LevelSystem levels;
    public required UiCanvas canvas;
    public required Label text;

    IReadOnlyList<Tip> met = [];
    int metAt = -1;

    public static SceneObject Build(HouseAds ads, LevelSystem levels)
    {
        var strip = Panel(Surfaces.Flat(Ink, 0), Text("", 32, Cream).Its(out Label text).Wide(200).Tall(4))
            .Solid().Height(0).Against(Anchor.Bottom);
        var (banner, canvas) = (new BannerArea { area = strip.Rect }, new UiCanvas { StackOrder = AboveEverything, TakesFoot = true });
        var screen = new SceneObject("Strip", active: false)
        {
            canvas,
            banner,
            strip,
            new BannerStrip { banner = banner, levels = levels, canvas = canvas, text = text },
        };
        return new("Banner") { screen, Binding.On(ads.BannerVisible.Changed, visible => screen.Active = visible) };
    }

    protected override void EachFrame()
    {
        World.Ui.ReservedFoot = banner.CalculateBannerHeightAndroid();
        // The reserved foot is divided by the canvas scale, which turns it into the canvas's own
        // units.
        banner.area.ExtraSize = new(0, World.Ui.ReservedFoot / canvas.Scale);
        // The tips are filtered again only when the level number changes, not every frame.
        if (metAt != levels.CurrentLevelNumber) (met, metAt) = (Tip.Met(levels), levels.CurrentLevelNumber);
        // Each tip stays for TipTime seconds: at 50 seconds with 5 tips met, (int)2.5 % 5 picks
        // index 2. From level 1 on the list cannot be empty, because tips with lesson 0 are always
        // met.
        text.Text = met[(int)(World.Time.RealNow / TipTime) % met.Count].Text;
    }

    protected override void AtDisable() => World.Ui.ReservedFoot = 0;
}
