using Velmora.ResourceSystem;
using Velmora.TextUtils;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The live counters of what the player owns. A change that carries a position flies into or out of them.</summary>
public static class Wallet
{
    public static readonly Picture Scissors = Art.Sticker(Icon.Scissors, Sky);

    public static SceneObject Coins(GameAssets assets, bool plus = true) =>
        Live(assets.Economy.Coins, Art.Coin, assets.Economy.CoinFlight, plus ? assets.Economy.OfferCoins : null, "coins");

    /// <summary>With the time to the next heart on a tag below, while one is missing.</summary>
    public static SceneObject Hearts(GameAssets assets, bool plus = true)
    {
        var tag = Panel(Surfaces.Slab(Cream, Surfaces.Round), Text("", 32).Its(out Label time).Inset(bottom: 5)).Sized(144, 48);
        return Live(assets.Economy.Hearts, Art.Heart, Flight(Art.Heart), plus ? assets.Economy.OfferHearts : null, "hearts")
            .With(tag.At(Anchor.Bottom, 4, -20)).With(Countdown(assets, time, tag));
    }

    /// <summary>Keeps the time to the next heart in a label, and shows an object only while there is such a time.</summary>
    public static IEnumerable<Component> Countdown(GameAssets assets, Label time, SceneObject shown)
    {
        var format = new LabelTimeFormatSetter { text = time };
        var listener = new DateTimeCountdownBehaviourListener
        {
            dateTimeCountdownBehaviour = assets.Economy.HeartCountdown,
            OnTimerUpdated = { format.SetTextInSeconds },
            OnTimerEnabled = { shown.Activate },
            OnTimerDisabled = { shown.Deactivate },
        };
        return [format, listener];
    }

    public static ResourceAnimation Flight(Picture picture) => new()
    {
        coinTemplate = () => Figure(picture, 84),
        punchScale = 0.2f,
        moveEase = Ease.InCubic,
        minMaxMoveDuration = new(0.5f, 0.95f),
        decreaseMoveEase = Ease.InOutCubic,
        minMaxDecreaseMoveDuration = new(0.35f, 0.7f),
        minPointDistance = 10,
        maxPointDistance = 50,
        minRotateAngle = -150,
        maxRotateAngle = 150,
        minPointVariation = 60,
        maxPointVariation = 190,
    };

    /// <summary>Where things fly to: on the counter's emblem but not part of it, or its punch would shake them all.</summary>
    internal static Transform AddDestination(SceneObject counter) =>
        counter.Add(new SceneObject("Destination").At(Anchor.Left, 2, 0)).Transform;

    static SceneObject Live(ResourceChannel resource, Picture picture, ResourceAnimation flight, SharedEvent? getMore, string name)
    {
        var counter = Counter(picture, out var amount, out var emblem, getMore is null ? null : getMore.Raise);
        counter.FindBelow<Button>()?.SceneObject.Named($"More {name}");
        return counter.Named(name).With(new ResourceUI
        {
            resourceChannel = resource,
            resourceAnimation = flight,
            coinDestination = AddDestination(counter),
            resourceModelParent = emblem,
            resourceText = amount,
            OnIncreaseCompleted = { Sounds.Coin.Play, () => flight.AnimateResourceImage(emblem) },
        });
    }
}
