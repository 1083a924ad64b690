namespace Varnholt;

/// <summary>Sizes and places any widget. Each call returns the widget, so they chain.</summary>
public static class Placing
{
    extension<T>(T widget)
        where T : Component
    {
        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Size(float side) => widget.Size(side, side);

        /// <summary>Null gives the width back to the parent or the content.</summary>
        public T Width(float? width) => widget.Change(rect => rect.FixedWidth = width);

        public T Height(float? height) => widget.Change(rect => rect.FixedHeight = height);

        public T MinSize(float width, float height = 0) => widget.Change(rect => rect.MinSize = new Vector2(width, height));

        /// <summary>Takes a share of what its row or column has to spare, in place of the length of its content.</summary>
        public T Flex(float share = 1) => widget.Change(rect => rect.Flex = share);

        /// <summary>Floats at a corner, a side or the middle of its parent: x and y lead inwards from a side, else right and up.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => widget.Change(rect =>
        {
            var (left, right) = anchor.X == 1 ? (0, x) : (x, anchor.X == 0 ? 0 : -x);
            var (bottom, top) = anchor.Y == 1 ? (0, y) : (y, anchor.Y == 0 ? 0 : -y);
            rect.Pin(anchor);
            rect.Floats = true;
            rect.Margin = new Insets(left, top, right, bottom);
        });

        /// <summary>Floats along the whole of one side of its parent: <see cref="Anchor.Top"/>, Bottom, Left or Right.</summary>
        public T Dock(Vector2 side) => widget.Change(rect =>
        {
            var axis = side.X == 0.5f ? 0 : 1;
            rect.Pin(side);
            rect.Floats = true;
            (rect.AnchorMin[axis], rect.AnchorMax[axis]) = (0, 1);
        });

        /// <summary>Floats over the whole of its parent, whatever that one's padding and layout.</summary>
        public T Cover() => widget.Change(rect => rect.Floats = true);

        public T Pad(float all) => widget.Pad(all, all, all, all);

        public T Pad(float horizontal, float vertical) => widget.Pad(horizontal, vertical, horizontal, vertical);

        public T Pad(float left, float top, float right, float bottom) =>
            widget.Change(rect => rect.Padding = new Insets(left, top, right, bottom));

        public T Margin(float all) => widget.Margin(all, all, all, all);

        public T Margin(float horizontal, float vertical) => widget.Margin(horizontal, vertical, horizontal, vertical);

        public T Margin(float left, float top, float right, float bottom) =>
            widget.Change(rect => rect.Margin = new Insets(left, top, right, bottom));

        /// <summary>The space between the children of a row, column or grid.</summary>
        public T Gap(float gap) => widget.Change(rect =>
        {
            rect.Owner.Get<LineLayout>()?.Spacing = gap;
            rect.Owner.Get<GridLayout>()?.Spacing = new Vector2(gap);
        });

        /// <summary>Where a label's text stands in its line, or where the children of a row, column or grid gather along it.</summary>
        public T Justify(Align align) => widget.Change(rect =>
        {
            rect.Owner.Get<Label>()?.Horizontal = align;
            rect.Owner.Get<LineLayout>()?.Along = align;
            rect.Owner.Get<GridLayout>()?.Along = align;
        });

        public T Centered() => widget.Justify(Align.Center);

        /// <summary>Where the children of a row or column stand across it, each at its own size.</summary>
        public T AlignChildren(Align align) => widget.Change(rect => rect.Owner.Require<LineLayout>().Across = align);

        /// <summary>Where this widget stands across its row or column, at its own size.</summary>
        public T AlignSelf(Align align) => widget.Change(rect => rect.Across = align);

        public T Clipped() => widget.Change(rect => rect.Clip = default(Insets));

        public T Named(string name) => widget.Change(rect => rect.Owner.Name = name);

        public T Hidden() => widget.Change(rect => rect.Owner.SetActive(false));

        /// <summary>Lets the pointer through the widget and all that is in it, for good: no fade or hide gives it clicks.</summary>
        public T ClickThrough() => widget.Change(rect => rect.Group().LetsPointerThrough = true);

        public T Tint(Color color) => widget.Change(rect => rect.Owner.Require<UiVisual>().Color = color);

        public T In(SceneObject? parent) => widget.Change(rect => rect.Owner.SetParent(parent));

        public T With(params Component[] children)
        {
            foreach (var child in children)
            {
                child.In(widget.Owner);
            }

            return widget;
        }

        /// <summary>Names a widget in the middle of a tree, for the behaviour that needs it.</summary>
        public T As(out T variable) => variable = widget;

        private T Change(Action<UiRect> change)
        {
            change(widget.Rect());
            return widget;
        }
    }
}
