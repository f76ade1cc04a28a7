namespace CaseWorkshop.Crafting;

/// <summary>Draws the splats that were queued during a frame, once its camera has had its turn.</summary>
public sealed class CameraRender : Component
{
    public static CameraRender Instance { get; private set; } = null!;

    public List<HitObj> mStaticObjArray { get; } = [];

    protected override void OnCreate()
    {
        Instance = this;
        Owner.Get<Camera>().Drawn += DrawQueued;
    }

    // The splats queued last name the objects they hit, and so would hold the finished scene's models.
    protected override void OnDestroy()
    {
        mStaticObjArray.Clear();
        Stage.WhenCleared(() => Instance = Instance == this ? null! : Instance);
    }

    private void DrawQueued()
    {
        foreach (var hit in mStaticObjArray)
        {
            hit.obj.IfExists()?.Find<StaticObj_Render>()?.Render(hit);
        }

        mStaticObjArray.Clear();
    }

    /// <summary>One splat on one object. Its size is in tenths of the texture, and its rotation in degrees.</summary>
    public readonly record struct HitObj(SceneObject obj, Vector2 texcoord, Color color)
    {
        /// <summary>The class of the colour, for a painter that maps which class covers what; glue is 0.</summary>
        public int coltype { get; init; }

        public string decalname { get; init; } = PaintResourceManager.GlueSplats;

        public float decalwidth { get; init; } = 1;

        public float decalheight { get; init; } = 1;

        public float decalrot { get; init; }
    }
}
