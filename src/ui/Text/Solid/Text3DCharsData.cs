namespace Velmora.TextUtils;

/// <summary>A mesh font.</summary>
public sealed class Text3DCharsData : DataAsset
{
    public required Template<Text3DChar> missingChar;
    public required List<Template<Text3DChar>> chars;

    // A template only tells which letters it draws once it is built, so each is built once, and never placed.
    ILookup<string, Template<Text3DChar>> ByLetter => field ??= chars
        .SelectMany(template => template().Characters, (template, letter) => (template, letter))
        .ToLookup(pair => pair.letter, pair => pair.template);

    public List<Template<Text3DChar>> GetChars(string text) => [.. text.Select(TemplateFor)];

    Template<Text3DChar> TemplateFor(char letter)
    {
        if (ByLetter[letter.ToString()].FirstOrDefault() is { } template) return template;
        World.Log.Error($"Character {letter} is missing in {Name}");
        return missingChar;
    }
}
