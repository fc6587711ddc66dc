namespace Skeinwork.Content;

// The stored levels were tangled and solved with these numbers: after changing one that moves pins or ropes, prove the levels again.
public static partial class Tuning
{
    /// <summary>The slot grid at map number 1, and at the largest.</summary>
    public const int BoardColumns = 4, BoardRows = 5, MostSlots = 8 * 9;

    /// <summary>How far a dragged pin may go from its partner, and how much further the slots light up.</summary>
    public const float PinReach = 7.1f, PinReachSlack = 0.5f;

    /// <summary>The strain that counts as full tension. Half of it, at which a move is refused, is a rope 9.6 long.</summary>
    public const float MaxStrain = 6;

    /// <summary>Shares of full tension: a rope reddens a little beyond the reach of a straight one, well before it refuses.</summary>
    public const float WarningTension = 0.38f, RefusalTension = 0.5f;

    public const float CarryHeight = 1;

    /// <summary>The share of the way to the pointer that a dragged pin makes up in a second.</summary>
    public const float DragFollowRate = 22;

    public const float FlightSecondsPerUnit = 0.09f;

    /// <summary>Long enough after a drop for the pin to be down, so that its rope is measured as it will lie.</summary>
    public const float SendBackDelay = 0.4f;

    /// <summary>A rope is freed after lying clear for both of these.</summary>
    public const float TouchMemory = 0.25f, FreeDelay = 0.5f;

    /// <summary>
    /// Contact boxes are narrower than a rope, so that two ropes touch only where one plainly lies over the other: side by side, even
    /// on a slant, where a square box reaches furthest, they do not. They are taller than a pin is ever carried.
    /// </summary>
    public const float TouchWidth = 0.6f, TouchHeight = 4;

    /// <summary>How far beyond a rope's outline, in world units, a click with the scissors or a rope tool still finds it.</summary>
    public const float RopeClickSlack = 0.1f;

    /// <summary>How long the board must be still before a level is lost. It outlasts the wait of a rope that has just come clear.</summary>
    public const float VerdictDelay = TouchMemory + FreeDelay + 0.25f;

    /// <summary>How far along its rope a key hangs.</summary>
    public const float KeyPlace = 0.25f;

    public const int StartingCuts = 3;

    /// <summary>The move that the hand shows on the first level.</summary>
    public const int TutorialFromSlot = 4, TutorialToSlot = 17;
}
