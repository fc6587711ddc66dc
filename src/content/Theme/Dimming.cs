namespace Skeinwork.Content;

/// <summary>How a group of controls shows that it does not count just now.</summary>
static class Dimming
{
    const float DimAlpha = 0.45f;

    extension(CanvasGroup group)
    {
        public void SetLit(bool lit) => group.Alpha = lit ? 1 : DimAlpha;

        /// <summary>While it is dimmed it also takes no presses.</summary>
        public void SetUsable(bool usable)
        {
            group.Interactable = usable;
            group.SetLit(usable);
        }
    }
}
