/*
 * Puts together one rope as a scene object and returns its entity. Nearly every part works on the
 * one RopeActor made at the start of Build, and the helpers then add touch, tension, gold and
 * cutting to the same root. Contacts run from the volume events to the trigger checker, strain
 * runs from RopeTension to the breaker and the reddening, and a press on the rope goes out through
 * the ropes channel. Whether the board is being edited decides if the rope can break and if it can
 * be clicked from the start.
 */
using Skeinwork.Ropes;
using Velmora.Shop;
using Velmora.Skeinwork;
using Velmora.Utils;

namespace Skeinwork.Content;

/// <summary>Builds a rope. It ties itself to the pins that its ends lie at.</summary>
public static class RopeTemplate
{
    public static RopeEntity Build(PuzzleBoard board)
    {
        var (puzzle, actor) = (board.Puzzle, new RopeActor());
        var root = new SceneObject("Rope", layer: PuzzleLayers.Touch);
        var renderer = BoardArt.Rope(actor);
        // Both attachments work on the same actor and differ only in the end they hold. They must
        // also go into the root, as happens below, along with the connection that refers to them.
        var connection = new RopeConnection
        {
            startAttachment = new() { actor = actor, end = RopeEnd.Start },
            endAttachment = new() { actor = actor, end = RopeEnd.End },
        };
        var colorizer = new RopeColorizer { colorSetter = new() { renderer = renderer }, ropeConnection = connection };
        // With hands back the root, so the renderer is in place before the skin that dresses it.
        // The skin is kept in a variable because gilding listens to its changes.
        var skin = root.With(renderer).Add(Skin(board.Shop.Ropes, renderer, colorizer));
        // Unlike a pin, a rope gives gilding one fixed renderer, since its skins are applied to
        // that renderer. When the gold comes off, board.Recolor gives the colour back.
        var rope = new RopeEntity
        {
            Rope = actor,
            RopeCursor = new() { actor = actor },
            RopeConnection = connection,
            RopePinsSetup = new() { pinsChannel = puzzle.Pins, ropeConnection = connection },
            RopeColorizer = colorizer,
            RopePinsMerger = new() { holdersChannel = puzzle.Holders, OnMergeCompleted = { _ => puzzle.RopeMerged.Raise() } },
            TriggerChecker = new() { triggerResetPeriod = Tuning.TouchMemory },
            RopeCollider = new() { strandActor = actor, radiusMultiplier = Tuning.TouchWidth, colliderHeight = Tuning.TouchHeight },
            RopeTension = new() { rope = actor, maxTension = Tuning.MaxStrain },
            RopeCutter = new() { rope = actor },
            RopePhysicToggler = new(),
            RopeWidthScaler = new() { rope = actor, ropeRenderer = renderer },
            GoldenObjectVisualizer = Gilding.Of(() => renderer, skin, BoardMaterials.Current.GoldYarn, board.Recolor),
            Highlighter = new()
            {
                renderer = renderer,
                normalOutlineWidth = BoardMaterials.Outline,
                highlightedOutlineWidth = BoardMaterials.HighlightedOutline,
            },
        };

        // A rope on a board being edited is built unbreakable, so it can be stretched past full
        // tension without snapping.
        root.With(rope, actor, rope.RopeCursor, rope.RopePhysicToggler, rope.RopeWidthScaler, rope.RopePinsMerger)
            .With(connection, connection.startAttachment, connection.endAttachment, rope.RopePinsSetup)
            .With(rope.RopeColorizer, rope.RopeColorizer.colorSetter, rope.Highlighter)
            .With(new RopeChannelObject { channel = puzzle.Ropes, data = rope, autoAddOnStart = true })
            .With(Touch(rope))
            .With(Tension(rope, renderer, breakable: !board.Editing));
        AddGold(root, rope, board.Puzzle.Ropes);
        AddCutter(root, rope, renderer, board);
        BoardEffects.Celebrate(rope);
        return rope;
    }

    /// <summary>
    /// ReapplyColor is first in the list of handlers, and Gilding.Of appends its own later, so
    /// colour is listed ahead of gold. Keep that order, or a golden rope could be painted over
    /// after a change of skin.
    /// </summary>
    static RopeShopItemActor Skin(ShopItemSystem skins, Renderer renderer, RopeColorizer colorizer) => new()
    {
        shopItemSystem = skins,
        selectedShopItemId = skins.SelectedShopItem,
        ropeMeshRenderer = renderer,
        OnItemChanged = { colorizer.ReapplyColor },
    };

    /// <summary>
    /// Only volumes on the Touch layer are passed on. The rope's root lies on that layer, while its
    /// pointer targets lie on the Rope layer and so never count as a contact.
    /// </summary>
    static Component[] Touch(RopeEntity rope) =>
    [
        rope.RopeCollider,
        rope.TriggerChecker,
        new RopeTriggerCheckerIgnoreUpdater { ropeConnection = rope.RopeConnection, triggerChecker = rope.TriggerChecker },
        new InteractableWithLayer
        {
            layer = LayerMask.Of(PuzzleLayers.Touch),
            OnVolumeEntered = { rope.TriggerChecker.OnEnterTrigger },
            OnVolumeStayed = { rope.TriggerChecker.OnStayTrigger },
            OnVolumeLeft = { rope.TriggerChecker.OnExitTrigger },
        },
    ];

    /// <summary>
    /// The breaker and the reddening read the same RopeTension, so what the player sees and what
    /// snaps the rope cannot drift apart.
    /// </summary>
    static Component[] Tension(RopeEntity rope, RopeRenderer renderer, bool breakable)
    {
        var breaker = new RopeTensionBreaker { ropeTension = rope.RopeTension, ropeCutter = rope.RopeCutter, shouldBreak = breakable };
        // With MaxStrain at 6, the warning starts at 0.38 of it, a strain of 2.28, and a move is
        // refused at 0.5, a strain of 3. The colour therefore shows before the pin's drag filter
        // says no.
        var reddening = new RopeTensionColorizer
        {
            tension = rope.RopeTension,
            colorizer = rope.RopeColorizer,
            renderer = renderer,
            minTensionPercentage = Tuning.WarningTension,
            fullStrainPercentage = Tuning.RefusalTension,
            tensionBodyColor = new(1.45f, -0.25f, -0.25f), // Beyond red, since a rope refuses when it is only half way there.
            updateOutlineColor = true,
            normalOutlineColor = Color.Clear,
            tensionOutlineColor = BoardArt.StrainedOutline,
        };

        // A merging rope's rest length runs out ahead of it, which is no strain to warn of.
        rope.RopePinsMerger.OnMergeStarted.Add(breaker.MakeUnbreakable);
        // Nothing in this template turns the reddening on again once a merge has begun.
        rope.RopePinsMerger.OnMergeStarted.Add(reddening.Disable);
        return [rope.RopeTension, breaker, reddening, new StrainCreak { renderer = renderer }];
    }

    static void AddGold(SceneObject root, RopeEntity rope, RopesChannel ropes)
    {
        // Select is deferred, so the gleam gets a query and not a finished list: the actors are
        // picked out when it is walked. This rope is not filtered out of it.
        var (golden, gleam) = (rope.GoldenObjectVisualizer, root.Add(BoardArt.Gleam(rope.Rope, ropes.Objects.Select(other => other.Rope), active: false)));
        golden.OnActive.Add(() => rope.RopeColorizer.UpdateColor(Palette.Gold));
        golden.OnActiveChanged.Add(active => gleam.Active = active);
        root.With(golden, new GoldenRopePinsSyncer { goldenObjectVisualizer = golden, rope = rope });
    }

    // In play only the scissors ever point at a rope, so its spheres exist only while those are armed.
    static void AddCutter(SceneObject root, RopeEntity rope, RopeRenderer renderer, PuzzleBoard board)
    {
        // A tear also releases the rope through its physics toggler, whether the breaker or the
        // scissors made the cut.
        rope.RopeCutter.OnRopeTear.Add(rope.RopePhysicToggler.Release);
        // In play the targets are children of the inactive cutter object, so activating that one
        // object arms both. While editing they hang from the root instead and do not depend on the
        // cutter.
        var cutter = root.Add(new SceneObject("Cutter", active: board.Editing) { rope.RopeCutter });
        (board.Editing ? root : cutter).Add(new SceneObject("Pointer targets", layer: PuzzleLayers.Rope)
        {
            // The outline swells while the scissors are armed; a click on any of it counts.
            new RopePointerTargets { strandActor = rope.Rope, ropeRenderer = renderer, margin = BoardMaterials.HighlightedOutline + Tuning.RopeClickSlack },
            new OnClickSceneObjectListener { OnMouseDownEvent = { () => board.Puzzle.Ropes.TriggerRopeClicked(rope) } },
        });
    }
}
