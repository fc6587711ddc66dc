/*
 * Builds a boss row as five faces in one group, one for each state, all hidden at first. A
 * listener for each face activates it when the item's state matches its own and deactivates it
 * otherwise. The texts are bound to the item's values, so the row can be built before the item has
 * its boss.
 */
using Velmora.SelectableItems;
using Velmora.Skeinwork;
using Velmora.Skeinwork.Boss;
using static Skeinwork.Content.Palette;
using static Skeinwork.Content.Widgets;

namespace Skeinwork.Content;

/// <summary>One boss on the bosses page. Those that have had their turn can be played until they are beaten.</summary>
static class BossRow
{
    const float Height = 144, CreatureSize = 128, ActionWidth = 210;

    public static BossTierItem Build(BossLook look)
    {
        var item = new BossTierItem { SelectableItem = new SelectableItem() };
        // Delegates run in the order they are joined, so a click first selects the item and then
        // starts the level.
        var play = (Action)item.SelectableItem.OnClickCallback + item.Play;
        (BossTierItemState State, SceneObject Face)[] faces =
        [
            (BossTierItemState.Inactive, Face(Oat, Creature(Shadow.WithAlpha(0.55f)), Note("").Showing("At level ", item.RequiredLevel),
                Prize(), Sticker(Icon.Lock, 72, Slate))),
            (BossTierItemState.NotOffered, Face(Cream, Creature(), Note("Waiting for you"), Prize(), Fight("Fight!", Leaf))),
            (BossTierItemState.Skipped, Face(Cream, Creature(), Note("Skipped"), Prize(), Fight("Fight!", Leaf))),
            (BossTierItemState.Failed, Face(Cream, Creature(), Note("Lost", Berry), Prize(), Fight("Retry", Coral))),
            (BossTierItemState.Completed, Face(Honey.Mix(Cream, 0.6f), Figure(look.Beaten, CreatureSize), Note("Beaten", Leaf.Dark()),
                Gap(0), Sticker(Icon.Check, 92, Leaf))),
        ];

        // The group itself is not returned. The item is attached to it, and callers reach the row
        // through the item. A state without an entry in faces would leave the row blank, since no
        // listener would activate anything.
        Group("Boss", faces.Select(each => each.Face)).Height(Height).With(item, item.SelectableItem).With(faces.Select(each =>
            new BossTierItemItemStateListener
            {
                bossTierItem = item,
                listenedState = each.State,
                OnStateMatch = { each.Face.Activate },
                OnStateNotMatch = { each.Face.Deactivate },
            }));
        return item;

        // The action always takes 210 of the width, be it a 72 wide lock or a full button, so the
        // text column keeps its width when the state changes.
        SceneObject Face(Color ground, SceneObject creature, SceneObject note, SceneObject prize, SceneObject action) => ListRow(ground,
                creature,
                Column(0, Text("", 52).Showing("Boss ", item.DisplayLevelNumber).Aligned(TextAlign.Left).Wide(), note).Wide(),
                prize,
                Group("Action", action).Width(ActionWidth))
            .Height(Height).Hidden();

        // Makes a new figure at each call, because every face needs a creature of its own.
        SceneObject Creature(Color? tint = null) => Figure(look.Creature, CreatureSize, tint);
        SceneObject Prize() => Text("", 42).Showing("<icon=coin> ", item.Reward);
        SceneObject Fight(string caption, Color color) => TextButton(caption, color, play, ActionWidth, 100);
    }

    static SceneObject Note(string text, Color? color = null) => Paragraph(text, 34, color).Aligned(TextAlign.Left);
}
