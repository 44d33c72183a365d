namespace Lexorin.Engine;

/// <summary>
/// The words that templates are written in. Each gives back what it was called on, unless it says so.
/// </summary>
public static class Building
{
    extension<T>(T element) where T : IElement
    {
        /// <summary>Keeps the element in a variable or field, in the middle of an expression.</summary>
        public T As(out T kept) => kept = element;

        public T AsNode(out Node kept)
        {
            kept = element.Node;
            return element;
        }

        /// <summary>Sets whatever has no word of its own.</summary>
        public T Set(Action<T> change)
        {
            change(element);
            return element;
        }

        public T Named(string name) => element.Edit(node => node.Name = name);

        public T Sized(float width, float height) => element.Wide(width).Tall(height);

        public T Sized(float side) => element.Sized(side, side);

        public T Sized(Vector2 size) => element.Sized(size.X, size.Y);

        public T Wide(float width) => element.FixSize(0, width);

        public T Tall(float height) => element.FixSize(1, height);

        // Without a closure, since it also places things in every frame.
        public T At(float x, float y)
        {
            element.Node.AnchoredPosition = new Vector2(x, y);
            return element;
        }

        /// <summary>Holds the element's own point of that name to the parent's, moved by x and y (y up).</summary>
        public T Pin(Vector2 anchor, float x = 0, float y = 0) =>
            element.Edit(node => node.AnchorMin = node.AnchorMax = node.Pivot = anchor).At(x, y);

        /// <summary>Anchors to a point of the parent and leaves the pivot as it is.</summary>
        public T AnchoredTo(Vector2 anchor, float x = 0, float y = 0) =>
            element.Edit(node => node.AnchorMin = node.AnchorMax = anchor).At(x, y);

        public T Pivoted(Vector2 pivot) => element.Edit(node => node.Pivot = pivot);

        /// <summary>Stretches over the parent, less the insets.</summary>
        public T Fill(Insets insets = default) =>
            element.Stretch(0, insets.Left, insets.Right).Stretch(1, insets.Bottom, insets.Top);

        /// <summary>Stretches across the parent's top edge, a gap below it.</summary>
        public T AlongTop(float height, float gap = 0, float sides = 0) =>
            element.Pin(Anchor.Top, 0, -gap).Tall(height).FillWidth(sides);

        public T AlongBottom(float height, float gap = 0, float sides = 0) =>
            element.Pin(Anchor.Bottom, 0, gap).Tall(height).FillWidth(sides);

        public T FillWidth(float sides = 0) => element.Stretch(0, sides, sides);

        public T FillHeight(float top = 0, float bottom = 0) => element.Stretch(1, bottom, top);

        public T Scaled(float scale) => element.Edit(node => node.SetScale(scale));

        public T Turned(float degrees) => element.Edit(node => node.Rotation = degrees);

        public T Faded(float alpha) => element.Edit(node => node.Alpha = alpha);

        public T Hidden() => element.Edit(node => node.Active = false);

        /// <summary>In a row or column, takes a share of the room that the others leave.</summary>
        public T Flexible(float share = 1) => element.Edit(node => node.Flex = share);

        /// <summary>Stays out of the parent's row, column or grid, and keeps its own anchors.</summary>
        public T Floating() => element.Edit(node => node.IgnoreLayout = true);

        /// <summary>Stops the pointer from reaching what lies behind.</summary>
        public T Solid() => element.Edit(node => node.RaycastTarget = true);

        public T Sorted(string layer, int order) => element.Edit(node => node.Sorting = new SortOrder(layer, order));

        /// <summary>Hides what the children draw outside the element's rectangle.</summary>
        public T Clipping(float radius = 0) => element.With(new Clipper { Radius = radius });

        public T With(Component component) => element.Edit(node => node.Add(component));

        /// <summary>Adds children, in front of those it has.</summary>
        public T Holding(params IEnumerable<IElement?> children)
        {
            foreach (var child in children)
                child?.Node.SetParent(element.Node);
            return element;
        }

        public T Under(Node parent) => element.Edit(node => node.SetParent(parent));

        private T FixSize(int axis, float size) => element.Edit(node =>
        {
            node.LayoutElement?.KeepSize(axis);
            node.SizeDelta = node.SizeDelta.WithElement(axis, size);
        });

        private T Stretch(int axis, float low, float high) => element.Edit(node =>
        {
            node.LayoutElement?.KeepSize(axis);
            node.AnchorMin = node.AnchorMin.WithElement(axis, 0);
            node.AnchorMax = node.AnchorMax.WithElement(axis, 1);
            node.SetOffsets(node.OffsetMin.WithElement(axis, low), node.OffsetMax.WithElement(axis, -high));
        });

        private T Edit(Action<Node> change)
        {
            change(element.Node);
            return element;
        }
    }

    /// <summary>Adds a component to the element's node, and gives back the component.</summary>
    public static T Becomes<T>(this IElement element, T component) where T : Component => element.Node.Add(component);
}
