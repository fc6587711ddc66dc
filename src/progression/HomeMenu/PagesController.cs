namespace Velmora.HomeMenu;

/// <summary>Shows one page of several.</summary>
public sealed class PagesController : Component
{
    public required List<SceneObject> pages;

    public List<SceneObject> Pages => pages;
    public SceneObject? ActivePage => pages.Find(page => page.Active);

    public void ShowPage(int index)
    {
        var shown = pages[index];
        foreach (var page in pages) page.Deactivate();
        shown.Activate();

        // Completed rather than cut short, or quick switching would leave the page at some size within a punch.
        shown.Transform.CompleteTweens();
        shown.Transform.TweenPunch(new(0.05f), 0.1f, vibrato: 7);
    }
}
