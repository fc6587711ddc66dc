/*
 * Puts a popup on screen whenever HouseAds sets a card, and takes it down when the card becomes
 * null. Build lays out the parts and hands them to the component, Show fills in a tip and opens
 * the popup, and EachFrame keeps the countdown current. The buttons and Back only call CloseCard
 * on the ads; the popup itself closes when Show receives null.
 */
using Skeinwork.LocalServices;
using Velmora.Skeinwork;
using VelmoraCore;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>Draws the card that <see cref="HouseAds"/> has put up: a tip, a countdown, and the way out.</summary>
sealed class HouseCardView : Component
{
    /// <summary>Over the popup that asked for it.</summary>
    const int StackOrder = Popup.StackOrder + 100;

    public required HouseAds ads;
    public required LevelSystem levels;

    /// <summary>The board that the player is at, or is about to play.</summary>
    public required Func<LevelCreatorSaveData> boardAhead;
    public required Popup popup;
    public required Image picture, progress;
    public required Label heading, text, countdown;
    public required SceneObject waiting, proceed, skip;

    /// <summary>
    /// Goes up by one with each tip shown. Tip.Next takes it modulo its list, so it may exceed the
    /// number of tips.
    /// </summary>
    int nextTip;

    public static SceneObject Build(HouseAds ads, LevelSystem levels, Func<LevelCreatorSaveData> boardAhead)
    {
        var skip = QuietButton("Close without the reward", ads.CloseCard, Cream).Width(700).Floating().At(Anchor.Bottom, 0, -90);
        var proceed = TextButton("Continue", Leaf, ads.CloseCard).PoppingIn();
        var waiting = Column(20, Bar(Honey, out var progress), Text("", 42, Walnut).Its(out Label countdown));
        var card = TitledCard("Handy tip", Sky,
            Group("Picture", Sunburst(Honey, 620), Figure(null, 300).Its(out Image picture).Bobbing()).Height(420),
            Text("", 72).Its(out Label heading),
            Paragraph("", 46).Its(out Label text).Height(190),
            Group("Way out", waiting, proceed).Height(170),
            skip);
        return new("House cards")
        {
            Modal("House card", StackOrder, card).Its(out Popup popup),
            new HouseCardView
            {
                ads = ads,
                levels = levels,
                boardAhead = boardAhead,
                popup = popup,
                picture = picture,
                progress = progress,
                heading = heading,
                text = text,
                countdown = countdown,
                waiting = waiting,
                proceed = proceed,
                skip = skip,
            },
        };
    }

    protected override void AtCreation()
    {
        // A random start, so that runs do not all open with the same tip.
        nextTip = World.Random.Next(0, Tip.All.Count);
        popup.Back = () =>
        {
            // Back works only while a way out is on screen. An interstitial that is still counting
            // down has neither button, so Back does nothing then.
            if (skip.Active || proceed.Active) ads.CloseCard();
        };
    }

    protected override void AtEnable() => WhileEnabled(ads.Card.Changed, Show);

    protected override void EachFrame()
    {
        if (ads.Card.Value is not { } card) return;
        // A rewarded card closes by itself when its time is up, while an interstitial stays until
        // the player presses Continue.
        if (card is { IsRewarded: true, SecondsLeft: 0 }) ads.CloseCard();
        else ShowTimeLeft(card);
    }

    void Show(HouseCard? card)
    {
        if (card is null)
        {
            popup.Close();
            return;
        }

        // Tips about the board ahead are preferred, and passing nextTip by reference moves the
        // turn on for the next card.
        var tip = Tip.Next(Tip.Met(levels), Lessons.On(boardAhead()), ref nextTip);
        (picture.Picture, heading.Text, text.Text, skip.Active) = (tip.Picture, tip.Heading, tip.Text, card.IsRewarded);
        // Set before the popup opens, so that it does not appear with the countdown of the card
        // before.
        ShowTimeLeft(card);
        popup.Open();
    }

    /// <summary>
    /// Relies on SecondsLeft ending at exactly 0: below zero, neither the countdown nor Continue
    /// would show.
    /// </summary>
    void ShowTimeLeft(HouseCard card)
    {
        (waiting.Active, proceed.Active) = (card.SecondsLeft > 0, card.SecondsLeft == 0);
        // Fills from 0 to 1. With a rewardedTime of 30 and 12 seconds left, it is 1 - 12 / 30 =
        // 0.6.
        progress.FillAmount = 1 - card.SecondsLeft / (card.IsRewarded ? ads.rewardedTime : ads.interstitialTime);
        // Rounded up, so that 0.4 seconds left still reads as 1 and not as 0.
        countdown.Text = card.IsRewarded ? $"Your reward comes in {MathF.Ceiling(card.SecondsLeft)}" : "Just a moment";
    }
}
