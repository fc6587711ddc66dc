using PersistentSO;
using Velmora.DailyRewards;
using Velmora.ResourceSystem;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>The counters for a popup, whose veil dims the top bar's own. They stand where those do.</summary>
public sealed class Purse
{
    readonly ResourceAnimation cutFlight = Wallet.Flight(Wallet.Scissors);
    readonly Transform cutsDestination, cutsEmblem;

    public Purse(GameAssets assets)
    {
        var cuts = Counter(Wallet.Scissors, out var count, out cutsEmblem).Width(170);
        cutsDestination = Wallet.AddDestination(cuts);
        cuts.Add(new PersistentIntVariableListener
        {
            variable = assets.Puzzle.Cuts,
            triggerWhenEnabled = true,
            OnChanged = { left => count.Text = $"{left}" },
        });
        Root = TopBar.Arrange(Wallet.Hearts(assets, plus: false), Wallet.Coins(assets, plus: false), cuts);

        // Hides the bar's buttons, which would show dimly between the counters.
        Root.Add(Panel(Surfaces.Flat(Palette.Teal.Dark())).Sized(1056, 132).At(Anchor.Top, 0, -80)).Transform.ChildIndex = 0;
    }

    public SceneObject Root { get; }

    /// <summary>Flies a reward that has been granted into its counter.</summary>
    public void Receive(BaseDailyRewardData? reward, Transform from)
    {
        Sounds.Reward.Play();
        if (reward is CutsRewardData cuts)
        {
            cutFlight.AnimateIncreaseCoinCurved(
                cuts.amount, from.Position, cutsDestination, () => cutFlight.AnimateResourceImage(cutsEmblem));
        }
        else if (reward is ResourceDailyRewardData gift)
        {
            var counter = Root.FindAllBelow<ResourceUI>().First(counter => counter.resourceChannel == gift.resourceChannel);
            counter.resourceAnimation.AnimateIncreaseCoinCurved(
                gift.amount, from.Position, counter.coinDestination, counter.OnIncreaseCompleted.Raise);
        }
    }
}
