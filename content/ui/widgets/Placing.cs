namespace Haulworks.Content;

/// <summary>Where a widget goes and how it treats its children. Offsets count rightward and upward.</summary>
public static class Placing
{
    extension<T>(T widget) where T : Widget
    {
        /// <summary>Holds the widget by one of its <see cref="Align"/> points to the same point of its parent.</summary>
        public T At(Vector2 point, float x = 0f, float y = 0f) => widget.Pin(point, point, x, y);

        /// <summary>Holds the widget by its middle to a point of its parent, as a badge sits on a corner.</summary>
        public T On(Vector2 point, float x = 0f, float y = 0f) => widget.Pin(point, Align.Center, x, y);

        public T Pin(Vector2 anchor, Vector2 pivot, float x = 0f, float y = 0f) => widget.Edit(rect =>
        {
            var size = rect.Size;
            rect.SetAnchors(anchor, anchor);
            (rect.Pivot, rect.SizeDelta, rect.AnchoredPosition) = (pivot, size, new Vector2(x, y));
        });

        public T Size(float width, float height) => widget.Edit(rect => rect.Size = new Vector2(width, height));

        public T Size(float side) => widget.Size(side, side);

        public T Height(float height) => widget.Size(widget.Rect.Size.X, height);

        public T Fill(float margin = 0f) => widget.Fill(margin, margin, margin, margin);

        public T Fill(float left, float bottom, float right, float top) =>
            widget.Span(Vector2.Zero, Vector2.One, new Insets(left, bottom, right, top));

        /// <summary>A band across the parent, that far below its top.</summary>
        public T Top(float height, float down = 0f, float sides = 0f) => widget.Edit(rect => rect.Pivot = Align.Top)
            .Span(Align.TopLeft, Align.TopRight, new Insets(sides, -down - height, sides, down));

        /// <summary>A band across the parent, that far above its bottom.</summary>
        public T Bottom(float height, float up = 0f, float sides = 0f) => widget.Edit(rect => rect.Pivot = Align.Bottom)
            .Span(Align.BottomLeft, Align.BottomRight, new Insets(sides, up, sides, -up - height));

        /// <summary>Covers the part of the parent between two anchors.</summary>
        public T Span(Vector2 min, Vector2 max, Insets margins = default) => widget.Edit(rect =>
        {
            rect.SetAnchors(min, max);
            rect.SetOffsets(margins.Min, -margins.Max);
        });

        public T Scaled(float scale) => widget.Edit(rect => rect.Transform.LocalScale = new Vector3(scale));

        /// <summary>Turned anticlockwise.</summary>
        public T Turned(float degrees) => widget.Edit(rect => rect.Transform.LocalEulerAngles = new Vector3(0f, 0f, degrees));

        public T Named(string name) => widget.Edit(rect => rect.Name = name);

        public T Hidden() => widget.Edit(rect => rect.SceneObject.SetActive(false));

        /// <summary>Lines the children up from left to right, each at its own size.</summary>
        public T Row(float spacing = 0f, Vector2? align = null, Insets padding = default) =>
            widget.Stack(isVertical: false, spacing, align ?? Align.Center, padding);

        /// <summary>Lines the children up from the top down, each as wide as the column.</summary>
        public T Column(float spacing = 0f, Vector2? align = null, Insets padding = default) =>
            widget.Stack(isVertical: true, spacing, align ?? Align.Top, padding);

        /// <summary>In a row or a column, takes an equal share of the room that the others leave.</summary>
        public T Flexible() => widget.Edit(rect => rect.SceneObject.GetOrAdd<LayoutItem>().Share = 1f);

        /// <summary>In a row or a column, keeps its own place and takes up no room.</summary>
        public T Floating() => widget.Edit(rect => rect.SceneObject.GetOrAdd<LayoutItem>().IsIgnored = true);

        /// <summary>As wide as its text or its row.</summary>
        public T FitWidth() => widget.Edit(rect => Fitter(rect).FitsWidth = true);

        /// <summary>As high as its text or its column.</summary>
        public T FitHeight() => widget.Edit(rect => Fitter(rect).FitsHeight = true);

        public T Clipped() => widget.Edit(rect => rect.SceneObject.Add<RectMask>());

        /// <summary>Lets pointers through the widget and everything in it.</summary>
        public T Untouchable() => widget.Edit(rect => rect.SceneObject.GetOrAdd<FadeGroup>().BlocksPointer = false);

        /// <summary>
        /// Lifts the widget out of its canvas's order. What moves in every frame is also cheaper on its own canvas.
        /// </summary>
        public T Lifted(int order) => widget.Edit(rect =>
            rect.SceneObject.Add<Canvas>(canvas => (canvas.HasOwnSorting, canvas.SortingOrder) = (true, order)));

        private T Stack(bool isVertical, float spacing, Vector2 align, Insets padding) =>
            widget.Edit(rect => rect.SceneObject.Add<StackLayout>(stack =>
                (stack.IsVertical, stack.Spacing, stack.Alignment, stack.Padding, stack.StretchesChildren) =
                (isVertical, spacing, align, padding, isVertical)));

        private T Edit(Action<UIRect> change)
        {
            change(widget.Rect);
            return widget;
        }
    }

    private static SizeFitter Fitter(UIRect rect) => rect.SceneObject.GetOrAdd<SizeFitter>();
}
