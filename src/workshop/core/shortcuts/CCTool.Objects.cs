namespace CaseWorkshop.Core;

public static partial class CCTool
{
    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("The scene has no main camera.");

    public static void DestroyObject(SceneObject? thing) => thing.IfExists()?.Destroy();

    /// <summary>Destroys it and clears the caller's reference.</summary>
    public static void Destroy<T>(ref T? component) where T : Component
    {
        component.IfExists()?.Destroy();
        component = null;
    }

    /// <inheritdoc cref="Destroy{T}(ref T)"/>
    public static void DestroySceneObject(ref SceneObject? thing)
    {
        DestroyObject(thing);
        thing = null;
    }

    /// <summary>Destroys the children that are switched on.</summary>
    public static void RemoveAllChildren(SceneObject parent) =>
        parent.Children.Where(child => child.Active).ToList().ForEach(DestroyObject);

    public static SceneObject? GetObjectInChildren(SceneObject thing, string name) => thing.Name == name
        ? thing
        : thing.Children.Where(child => child.Active).Select(child => GetObjectInChildren(child, name))
            .FirstOrDefault(Existence.Exists);

    public static void SetColor(SceneObject thing, Color color) => thing.Get<MeshView>().OwnMaterial().Color = color;

    public static void SetMaterialAlpha(Material material, float alpha) =>
        material.Color = material.Color.WithAlpha(Num.Clamp01(alpha));

    public static void SetOpacity(SceneObject thing, string colorProperty, float opacity)
    {
        var view = thing.Get<MeshView>();
        foreach (var material in Enumerable.Range(0, view.Materials.Length).Select(view.OwnMaterial))
        {
            material.Set(colorProperty, material.ColorOf(colorProperty).WithAlpha(opacity));
        }
    }

    /// <summary>The world point at a pixel of the main camera; z is its distance along the view.</summary>
    public static Vector3 GetScreenToUIWorldPos(Vector3 screenPoint) => MainCamera.ToWorld(screenPoint.XY(), screenPoint.Z);

    public static Vector3 GetSceneToScreenPos(Vector3 worldPoint) => MainCamera.ToScreen(worldPoint);

    public static Vector3 GetSceneToUIWorldPos(Vector3 worldPoint) =>
        GetScreenToUIWorldPos(GetSceneToScreenPos(worldPoint)).WithZ(0);

    /// <summary>The width of the view, and the height of its top edge, at a world z.</summary>
    public static Vector2 GetSceneSize(float depth, Camera? camera = null)
    {
        camera ??= MainCamera;
        var distance = camera.ToScreen(new(0, 0, depth)).Z;
        var topRight = camera.ToWorld(camera.Size, distance);
        return Vector2.Abs(new(topRight.X - camera.ToWorld(Vector2.Zero, distance).X, topRight.Y));
    }

    /// <summary>The centred part of a texture, in texture coordinates, that covers an area without distortion.</summary>
    public static Rect AutoAdaptImage(Rect area, Texture texture)
    {
        var share = area.Size / new Vector2(texture.Width, texture.Height);
        return Rect.Around(new(0.5f), share / MathF.Max(share.X, share.Y));
    }

    /// <summary>The length of a clip of the object's player, of its first clip for "", and 0 when there is none.</summary>
    public static float GetAnimLength(SceneObject thing, string clipName) =>
        thing.Find<Animator>()?.GetAnimState(clipName)?.Length ?? 0;

    public static void PlayParticle(SceneObject thing) =>
        thing.AllBelow<Emitter>(activeOnly: true).ForEach(emitter => emitter.Play());

    public static void StopParticle(SceneObject thing) =>
        thing.AllBelow<Emitter>(activeOnly: true).ForEach(emitter => emitter.Stop());
}
