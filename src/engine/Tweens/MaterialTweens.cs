namespace Skeinwork.Engine;

public static class MaterialTweens
{
    /// <summary>Targeted at the material. A material is never destroyed, so tie the tween to whatever shows it.</summary>
    public static Tween TweenNumber(this Material material, string name, float to, float seconds) =>
        Tween.Of(() => material.Number(name), number => material.Set(name, number), to, seconds).Targeting(material);
}
