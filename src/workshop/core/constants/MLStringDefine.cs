namespace CaseWorkshop.Core;

/// <summary>The names that several features share: scenes, child objects, shader properties, clips and file names.</summary>
public static partial class MLStringDefine
{
    // Scenes
    public const string InitScene = "loading";
    public const string TransitionScene = "Init";
    public const string SceneName = "Phone";
    public const string PhoneScene = "Phone";
    public const string ClearMemory = "ClearMemory";

    // Child objects
    public const string PhoneScreen = "phone_Screen";
    public const string Phone_Screen = "phone_Screen";
    public const string Select = "Select";
    public const string Hand = "Hand";
    public const string Squin_Single_Particle = "Squin_Single_Particle";
    public const string SprayPaint = "ani/SprayCan_01/Paint/Particle Paint";
    public const string Particle_Smoke = "em/em (1)/Particle_Smoke";
    public const string Brush_ = "Brush_";

    // Shader textures
    public const string _hunhe = "_hunhe";
    public const string _paint = "_paint";
    public const string _yunran = "_yunran";
    public const string _bumpMask = "_Bumpmask";

    // Animation states
    public const string AnimNameStage01 = "stage1";
    public const string AnimNameStage02 = "stage2";
    public const string AnimNameStage02_1 = "stage2_1";
    public const string AnimNameStage02_2 = "stage2_2";
    public const string AnimNameStage03 = "stage3";
    public const string AnimNameStage04 = "stage4";
    public const string AnimNameStage05 = "stage5";
    public const string AnimNameStage06 = "stage6";
    public const string AnimNameStage07 = "stage7";
    public const string AnimNameStage08 = "stage8";
    public const string AnimPre_CleanStage02 = "pre-cleanstage02";

    // File names of the textures kept for a returning customer, by day and customer slot
    public const string BloomingPath = "BloomingPath_{0}_{1}";
    public const string BlendPath = "BlendPath{0}_{1}";
    public const string ErasePath = "ErasePath{0}_{1}";
    public const string AcrylicCleanPath = "AcrylicCleanPath{0}_{1}";
    public const string StencilCleanPath = "StencilCleanPath{0}_{1}";
    public const string MarbleCleanPath = "MarbleCleanPath{0}_{1}";

    /// <summary>The local x to which the hair dryer leaves.</summary>
    public const float HariOutOfScreenPosX = 3.14f;

    /// <summary>Where the hair dryer waits before it enters.</summary>
    public static readonly Vector3 OutOfScreenPos = new(-3.04f, -2.82f, 0.09f);

    /// <summary>
    /// Where the hair dryer comes to rest: at the right of the case, above Next and under the skin offer's way, and all in
    /// sight.
    /// </summary>
    public static readonly Vector3 BottonRightCorner = new(-0.19f, 0.09f, 0.09f);

    /// <summary>The link that share texts carry. Empty unless the build has a store page to point to.</summary>
    public static string ShareUrl { get; } = AppContext.GetData("CaseWorkshop.ShareUrl") as string ?? "";
}
