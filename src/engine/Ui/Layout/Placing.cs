namespace Skeinwork.Engine;

/// <summary>Words for placing a UI object while it is being built. Lengths are design units, y up.</summary>
public static class Placing
{
    extension(SceneObject self)
    {
        /// <summary>The object's rectangle, which it is given if it has none.</summary>
        public AnchoredRect Rect => self.Find<AnchoredRect>() ?? self.Add(new AnchoredRect());

        /// <summary>Puts the pivot, which is the centre unless changed, so far from the parent's centre.</summary>
        public SceneObject At(float x, float y) => self.At(Anchor.Centre, x, y);

        /// <summary>Puts the pivot so far from a point of the parent. An axis that stretches goes on stretching.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = self.Rect;
            for (int axis = 0; axis < 2; axis++)
                if (!rect.Stretches(axis)) SetAnchors(rect, axis, anchor[axis], anchor[axis]);
            rect.AnchoredPosition = new(x, y);
            return self;
        }

        /// <summary>Sets the object against an edge or corner of the parent, by making that its pivot too.</summary>
        public SceneObject Against(Vector2 anchor, float x = 0, float y = 0) => self.Pivoted(anchor).At(anchor, x, y);

        public SceneObject Pivoted(Vector2 pivot)
        {
            self.Rect.Pivot = pivot;
            return self;
        }

        public SceneObject Sized(float width, float height) => self.Width(width).Height(height);
        public SceneObject Width(float width) => SetLength(self, 0, width, stretch: false);
        public SceneObject Height(float height) => SetLength(self, 1, height, stretch: false);

        /// <summary>As wide as the parent less a margin on each side; in a row, as wide as the others leave room for.</summary>
        public SceneObject Wide(float margin = 0) => SetLength(self, 0, -2 * margin, stretch: true);

        /// <summary>As tall as the parent less a margin on each side; in a column, as tall as the others leave room for.</summary>
        public SceneObject Tall(float margin = 0) => SetLength(self, 1, -2 * margin, stretch: true);

        public SceneObject Fill(float margin = 0) => self.Wide(margin).Tall(margin);

        public SceneObject Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            self.Wide((left + right) / 2).Tall((top + bottom) / 2).At((left - right) / 2, (bottom - top) / 2);

        /// <summary>As large as its text or its laid-out children.</summary>
        public SceneObject Hugging()
        {
            (self.Rect.HugsWidth, self.Rect.HugsHeight) = (true, true);
            return self;
        }

        /// <summary>Left out of the parent's row, column or grid.</summary>
        public SceneObject Floating()
        {
            self.Rect.Floats = true;
            return self;
        }

        public SceneObject Turned(float degrees)
        {
            self.Transform.LocalAngles = new(0, 0, degrees);
            return self;
        }

        public SceneObject Named(string name)
        {
            self.Name = name;
            return self;
        }

        public SceneObject Hidden()
        {
            self.Active = false;
            return self;
        }

        /// <summary>Hands out the first component of a kind on or below the object, without breaking off an initialiser.</summary>
        public SceneObject Its<T>(out T component) where T : class
        {
            component = self as T ?? self.FindBelow<T>(includeInactive: true) ?? self.Get<T>();
            return self;
        }
    }

    static SceneObject SetLength(SceneObject target, int axis, float length, bool stretch)
    {
        var rect = target.Rect;
        if (stretch) SetAnchors(rect, axis, 0, 1);
        else if (rect.Stretches(axis)) SetAnchors(rect, axis, 0.5f, 0.5f);
        rect.ExtraSize = rect.ExtraSize.WithElement(axis, length);
        (rect.HugsWidth, rect.HugsHeight) = (rect.HugsWidth && axis != 0, rect.HugsHeight && axis != 1);
        return target;
    }

    static void SetAnchors(AnchoredRect rect, int axis, float min, float max) =>
        (rect.LowAnchor, rect.HighAnchor) = (rect.LowAnchor.WithElement(axis, min), rect.HighAnchor.WithElement(axis, max));
}
