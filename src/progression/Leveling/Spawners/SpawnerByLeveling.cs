/*
 * Spawns the template that the settings give for a level, and replaces it when another level calls
 * for a different one. AtStart places the first model without animation; later level events
 * animate the swap. UpdateSpawn compares templates, then retires the old clone, spawns the new one
 * and raises the events.
 */
namespace Velmora.Leveling;

/// <summary>Swaps its model as a level moves from one range into another. A level outside every range changes nothing.</summary>
public sealed class SpawnerByLeveling : Component
{
    public required TemplatesLevelingSettings data;
    public required Transform centerPivot;
    public bool removeOldClone = true;
    public float animDuration = 0.3f;
    public required ILevelingValue levelingObject;
    public readonly SceneEvent<SceneObject> OnUpdated = new(), OnLevelUpgraded = new(), OnLevelDowngraded = new();

    SceneObject? current;
    /// <summary>
    /// The level at the last swap, not the latest one heard. It starts at 0 while levels are raised
    /// to at least 1, so the first spawn counts as an upgrade.
    /// </summary>
    int currentLevel;
    Template? currentTemplate;

    public SceneObject? Current => current;

    protected override void AtEnable() => WhileEnabled(levelingObject.OnLevelChanged, _ => UpdateSpawn(animate: true));
    protected override void AtStart() => UpdateSpawn(animate: false);

    public void UpdateSpawn(bool animate)
    {
        int level = Math.Max(levelingObject.Level, 1);
        // Comparing templates rather than ranges means that two ranges sharing one template cause
        // no swap.
        if (data.GetSettingsByLeveling(level)?.template is not { } template || template == currentTemplate) return;
        if (removeOldClone && current is not null) Retire(current, animate);

        currentTemplate = template;
        current = template.Spawn(Transform);
        (currentLevel < level ? OnLevelUpgraded : OnLevelDowngraded).Raise(current);
        currentLevel = level;
        current.Transform.LocalPosition = Vector3.Zero;
        // By now the clone is centred, but its growth from nothing has not begun.
        OnUpdated.Raise(current);
        if (animate) Introduce(current.Transform);
    }

    void Retire(SceneObject clone, bool animate)
    {
        // The old clone lives until its shrinking ends, so for animDuration it overlaps with the
        // new one.
        if (animate) clone.Transform.TweenScale(0, animDuration).WhenCompleted(clone.Destroy);
        else clone.Destroy();
    }

    void Introduce(Transform clone)
    {
        clone.LocalScale = Vector3.Zero;
        clone.TweenScale(1, animDuration).Eased(Ease.OutBounce);
        // A turn begun in the middle of the last one would leave the pivot crooked.
        centerPivot.CompleteTweens();
        centerPivot.TweenSpin(Vector3.UnitZ, 360, animDuration);
    }
}
