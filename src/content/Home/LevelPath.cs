using Velmora.HomeMenu;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The buttons that stand for the levels around the current one: threaded on yarn behind it, joined by stitches ahead.</summary>
static class LevelPath
{
    public static SceneObject Build(GameAssets assets, Action play)
    {
        List<SceneObject> stops = [.. PathArt.Stops.Select((_, index) => Stop(assets, index, play))];
        var list = new LevelList { levelItems = stops.ConvertAll(stop => stop.Get<LevelItem>()), levelSystem = assets.Flow.Levels };

        // The ball lies under the lowest stop, and shows when that stop would be level 0: there the yarn begins.
        var ball = Figure(Art.YarnBall(Tomato), 132).At(PathArt.Stops[0].X, PathArt.Stops[0].Y);

        // From the top down, so that the way up to a stop passes under the stop before.
        return Group("Level path", [.. stops[1..].AsEnumerable().Reverse(), ball, stops[0]]).With(list);
    }

    static SceneObject Stop(GameAssets assets, int index, Action play)
    {
        SceneObject ahead = Figure(PathArt.Button(Oat), 150), played = Figure(PathArt.Button(Teal.Mix(Sky, 0.35f)), 172).Hidden();
        SceneObject boss = Figure(PathArt.Button(Plum.Mix(Rose, 0.25f)), 166).Hidden(), crown = Sticker(Icon.Crown, 84, Honey).Hidden();
        var button = Pressable("Current level", play, Figure(PathArt.Button(Coral), 232)).Sized(232, 232);
        var current = Group("Current", Figure(PathArt.Halo, 370).Pulsing(0.05f), button);
        var number = Title("", 66).Sized(116, 90).At(0, 7).Its(out Label reached);
        var dimNumber = OneLine("", 56, Walnut.Dark()).Sized(96, 80).At(0, 6).Its(out Label unreached);

        // Each stretch of the path belongs whole to the stop that it leads to; all that a stop has for the way on is its tick.
        var item = new LevelItem
        {
            levelText = reached,
            passiveLevelText = unreached,
            lockIcon = Figure(Art.Padlock, 54).At(54, -48),
            focusIcon = current,
            bottomPath = PathArt.Stitched(index),
            bottomPathActive = PathArt.Threaded(index),
            topPath = new("Way on"),
            topPathActive = Panel(Surfaces.Slab(Honey, Surfaces.Round), Sticker(Icon.Check, 38, Cream, Honey.Line()).At(0, 2))
                .Sized(54, 58).At(60, -52),
            OnActivated = { ahead.Deactivate, played.Activate },
            OnFocused = { () => number.Transform.LocalScale = new(1.36f), () => crown.At(0, 126) },
        };
        item.OnDeactivated.Add(() => { if (Crowned()) (boss.Active, unreached.Color, unreached.Outline) = (true, Cream, Plum.Line()); });
        item.OnFocused.Add(() => crown.Active = Crowned());
        item.OnUnfocused.Add(() => crown.Active = Crowned());

        var at = PathArt.Stops[index];
        return new SceneObject($"Stop {index}")
        {
            item, item.bottomPath, item.bottomPathActive, item.topPath,
            ahead, played, boss, current, number, dimNumber, item.lockIcon, item.topPathActive, crown.At(0, 94),
        }.At(at.X, at.Y);

        bool Crowned() => HomePages.HasBoss(assets, item.level);
    }
}
