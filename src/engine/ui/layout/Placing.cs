namespace CaseWorkshop.Engine.UI;

/// <summary>Chainable calls that lay out a screen. Each answers what it was called on, be it an object or a component.</summary>
public static class Placing
{
    extension(SceneObject thing)
    {
        public Box Box => thing.GetOrAdd<Box>();

        /// <summary>Puts its middle at a distance from a point of the parent; y counts upwards.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            thing.Box.AnchorMin = thing.Box.AnchorMax = anchor;
            thing.Box.Offset = new(x, y);
            return thing;
        }

        /// <summary>Puts its middle at a distance from the parent's middle.</summary>
        public SceneObject At(float x, float y) => thing.At(Anchor.Center, x, y);

        /// <summary>Like <c>At</c>, but measured to its own side or corner of that name, from which it then grows.</summary>
        public SceneObject Pinned(Vector2 anchor, float x = 0, float y = 0) => thing.Pivoted(anchor).At(anchor, x, y);

        public SceneObject Pivoted(Vector2 pivot)
        {
            thing.Box.Pivot = pivot;
            return thing;
        }

        public SceneObject Sized(float width, float height)
        {
            thing.Box.Size = new(width, height);
            return thing;
        }

        public SceneObject Sized(float side) => thing.Sized(side, side);

        /// <summary>Fills the parent, less a margin.</summary>
        public SceneObject Stretch(float margin = 0) => thing.Stretch(Edges.All(margin));

        public SceneObject Stretch(Edges margins)
        {
            (thing.Box.AnchorMin, thing.Box.AnchorMax) = (Vector2.Zero, Vector2.One);
            thing.Box.Margins = margins;
            return thing;
        }

        /// <summary>Draws its image on to the edges of a window wider or taller than the screen; see <see cref="EdgeReach"/>.</summary>
        public SceneObject ReachEdges() => thing.With(new EdgeReach());

        /// <summary>
        /// Draws its opaque image on to the window's edges, as <see cref="ReachEdges"/> does, and spares the cameras
        /// under the interface while it covers them; see <see cref="ScreenCover"/>.
        /// </summary>
        public SceneObject CoverWindow() => thing.With(new EdgeReach(), new ScreenCover());

        /// <summary>Makes it a band as wide as the parent, pinned to its top, middle or bottom.</summary>
        public SceneObject Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            thing.Pinned(anchor.WithX(0.5f), 0, y);
            (thing.Box.AnchorMin, thing.Box.AnchorMax) = (anchor.WithX(0), anchor.WithX(1));
            thing.Box.ExtraSize = new(-2 * margin, height);
            return thing;
        }
    }

    extension<T>(T part) where T : Component
    {
        public T At(Vector2 anchor, float x = 0, float y = 0) => Keep(part, Object(part).At(anchor, x, y));

        public T At(float x, float y) => Keep(part, Object(part).At(x, y));

        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => Keep(part, Object(part).Pinned(anchor, x, y));

        public T Pivoted(Vector2 pivot) => Keep(part, Object(part).Pivoted(pivot));

        public T Sized(float width, float height) => Keep(part, Object(part).Sized(width, height));

        public T Sized(float side) => Keep(part, Object(part).Sized(side));

        public T Stretch(float margin = 0) => Keep(part, Object(part).Stretch(margin));

        public T Stretch(Edges margins) => Keep(part, Object(part).Stretch(margins));

        public T ReachEdges() => Keep(part, Object(part).ReachEdges());

        public T CoverWindow() => Keep(part, Object(part).CoverWindow());

        public T Across(Vector2 anchor, float height, float y = 0, float margin = 0) =>
            Keep(part, Object(part).Across(anchor, height, y, margin));

        public T Named(string name) => Keep(part, Object(part).Named(name));

        public T Hidden() => Keep(part, Object(part).Hidden());

        public T Scaled(float scale) => Keep(part, Object(part).Scaled(scale));

        /// <summary>Turns it anticlockwise on the screen.</summary>
        public T Tilted(float degrees) => Keep(part, Object(part).Turned(0, 0, degrees));

        public T With(params ReadOnlySpan<Component> others) => Keep(part, Object(part).With(others));

        public T Holding(params IEnumerable<SceneObject?> contents) => Keep(part, Object(part).Holding(contents));
    }

    private static SceneObject Object(Component part) => part;

    private static T Keep<T>(T part, SceneObject _) => part;
}
