/*
 * Gathers the paths and names by which templates, pictures, materials, sounds and customer models
 * are looked up. Most are complete and used as they stand, but the folder constants need an id
 * after them and one sound needs a number filled in. The arrays at the end offer several paths for
 * one purpose, and are picked from by index. A value has to match the name its resource is
 * registered under, letter for letter, so its spelling and capitals are not free to change.
 */
namespace CaseWorkshop.Core;

// Paths in the resource store.
public static partial class MLStringDefine
{
    // Templates
    public const string SpriteTicker = "Prefabs/SpriteTicker";
    public const string StickerReciver = "Prefabs/StickerReciver";
    /// <summary>
    /// A C# name cannot begin with a digit, so the 2D and 3D of these two values move to the end of
    /// their names.
    /// </summary>
    public const string Sticker2D = "Prefabs/2DSticker";
    public const string Sticker3D = "Prefabs/3DSticker";
    public const string PhoneGlitter = "Prefabs/phone_glitter";
    public const string PhoneGlue = "Prefabs/phone_glue";
    public const string PhoneGlueFirst = "Prefabs/phone_glueFirst";
    public const string PhoneMarble = "Prefabs/phone_marble";
    public const string Phone_AcrylicModle = "Prefabs/phone_AcrylicModle";
    public const string Phone_Acrylic = "Prefabs/phone_Acrylic";
    public const string Phone_001_propylene_start_001 = "Prefabs/phone_001_propylene_start_001";
    public const string BrushTool = "Prefabs/BrushTool";
    public const string BrushTool_text = "Prefabs/BrushTool_text";
    public const string BrushIcon = "Prefabs/BrushIcon";
    public const string BrushIcon_text = "Prefabs/BrushIcon_text";
    public const string BrushMultyColor = "Prefabs/BrushMultyColor";
    public const string GlitterIcon = "Prefabs/GlitterIcon";
    public const string Glitter = "Prefabs/Glitter";
    public const string AcrylicIcon = "Prefabs/AcrylicIcon";
    public const string SprayCan = "Prefabs/SprayCan";
    public const string PhoneIcon = "Prefabs/PhoneIcon";
    public const string RequireColor = "Prefabs/RequireColor";
    public const string Marker_001 = "Prefabs/marker_001";
    /// <summary>
    /// This value has no folder, unlike the other templates, so do not build these paths from a
    /// common prefix.
    /// </summary>
    public const string Marker_002 = "airpod_marker_001";
    public const string VipPhoneSelect = "Prefabs/VipPhoneSelect";
    /// <summary>
    /// Templates lie in more than one folder: this one under WW3, the next three under UIPrefabs.
    /// </summary>
    public const string TipPrefab = "WW3/Prefabs/TipQP";
    public const string SplashWhite = "UIPrefabs/SplashWhite";
    public const string UILightImage = "UIPrefabs/UILightImage";
    /// <summary>
    /// The value is spelled differently from the name, and the lookup goes by the value.
    /// </summary>
    public const string FlyCoins = "UIPrefabs/Cions";

    // Textures, materials and configuration
    public const string Hunhe = "ShaderPics/hunhe";
    public const string Blur = "Materials/Blur";
    public const string RenderTexture = "RenderTextures/RenderTexture";
    public const string BlendMat = "WW5/BlendMat/Blend";
    public const string GradientColor = "Color/GradientColor";

    // Folders that hold one picture for each goods id
    public const string P2DStickers = "2DStickers/";
    /// <summary>
    /// The closing slash is part of the value, so an id is appended directly: 12 would give
    /// 3DIcon/12.
    /// </summary>
    public const string Icon3D = "3DIcon/";

    // Interface pictures
    public const string lable_bg = "UI/lable_bg";
    public const string lable_bg_xz = "UI/lable_bg_xz";
    public const string ShockBtn = "UI/btn_vibration";
    /// <summary>
    /// The pictures of the three switches come in pairs, and the one for the switched-off state
    /// ends in _off.
    /// </summary>
    public const string NoShockBtn = "UI/btn_vibration_off";
    public const string BGMBtn = "UI/btn_music";
    public const string NoBGMBtn = "UI/btn_music_off";
    public const string SFXBtn = "UI/btn_volume";
    public const string NoSFXBtn = "UI/btn_volume_off";

    // Progress lights
    public const string StepPhoneSelect = "UI/StepUI/icon_phone";
    public const string StepGlueUI = "UI/StepUI/icon_glue";
    public const string StepSprayUI = "UI/StepUI/icon_spray";
    public const string StepHairUI = "UI/StepUI/icon_hair_dryer";
    public const string StepAcrylicUI = "UI/StepUI/icon_acrylic";
    public const string StepGlitterUI = "UI/StepUI/icon_glitter";
    public const string StepDecUI = "UI/StepUI/icon_decorations";
    public const string StepMarbleUI = "UI/StepUI/icon_marble";
    public const string StepStencilUI = "UI/StepUI/icon_stencil";
    public const string StepInjectionUI = "UI/StepUI/icon_injection";
    public const string StepLiquidGlitterUI = "UI/StepUI/icon_liquidglitter";
    /// <summary>
    /// The file names of this step and the next do not follow the constants, so search by value
    /// when replacing a picture.
    /// </summary>
    public const string StepLiquidGlitterBgUI = "UI/StepUI/icon_colour_case";
    public const string StepLiquidGlitterWaterUI = "UI/StepUI/icon_LiquidFill";
    public const string StepClearUI = "UI/StepUI/icon_clear";
    /// <summary>
    /// Shares its picture with StepClearUI, so a new picture at that path changes both lights.
    /// </summary>
    public const string StepPre_cleaning = "UI/StepUI/icon_clear";
    public const string StepSponge = "UI/StepUI/icon_sponge";
    public const string StepOKUI = "UI/StepUI/icon_ok";
    public const string StepBgGrayUI = "UI/StepUI/step_bg";
    /// <summary>
    /// Differs from the plain background above only by the suffix _01.
    /// </summary>
    public const string StepCurUI = "UI/StepUI/step_bg_01";

    // Sounds
    public const string BGM_Music = "BG_music";
    /// <summary>
    /// Sounds are given by bare name, without a folder, except DipSfx at the end of the group.
    /// </summary>
    public const string General_Tap = "General_Tap";
    public const string Level_up = "level_up";
    public const string Quest_popup_open = "Quest_popup_open";
    public const string Dry_SFX = "Dryer";
    /// <summary>
    /// The value names the sound, not the tool: glue plays the one called painting.
    /// </summary>
    public const string GlueSFX = "painting";
    public const string Spray_Sfx = "Spray";
    public const string Write_Start_SFX = "write_start";
    /// <summary>
    /// The middle of three parts: a start, a loop and an end.
    /// </summary>
    public const string Write_Loop_SFX = "write_loop";
    public const string Write_End_SFX = "write_end";
    public const string Acrylic_pick_up = "acrylic_pick_up";
    public const string Acrylic_put_on_phonecase = "acrylic_put_on_phonecase";
    public const string Acrylic_rubbing_loop = "acrylic_rubbing_loop";
    public const string attaching_sticker = "attaching_sticker";
    public const string Glittering = "Glittering";
    public const string Hint = "hint";
    public const string Rewarding_small_game = "rewarding_small_game";
    public const string Score_counter_photo = "score_counter_photo";
    public const string Success = "success";
    /// <summary>
    /// A format string, not a finished name. Put through string.Format with 2, it gives
    /// Marble/paint_drops_into_the_tank_2.
    /// </summary>
    public const string DipSfx = "Marble/paint_drops_into_the_tank_{0}";

    // Praise on the result screen, by stars
    public static readonly string[] ThreeStar = ["UI/txt_amazing", "UI/txt_mind_blowing", "UI/txt_wow", "UI/txt_awesome"];
    /// <summary>
    /// The lists differ in length, four entries for three stars and two for the others, so take the
    /// range of an index from the list in use.
    /// </summary>
    public static readonly string[] TwoStarText = ["UI/txt_niceshot", "UI/txt_lovely"];
    public static readonly string[] OneStarText = ["UI/txt_notbad", "UI/txt_good"];

    // Customer models. Saved cases keep an index into these, so the order must not change.
    public static readonly string[] VipPlayer = ["Player/VipGirl_01", "Player/VipBoy_01"];

    /// <summary>
    /// Index 3 is Player/QXBoyA_01. A new model can only go at the end, because inserting one
    /// earlier would give saved customers another figure. The readonly keyword guards the array
    /// reference, not its entries, so nothing may write to them.
    /// </summary>
    public static readonly string[] NormalPlayer =
    [
        "Player/QX_girl_a", "Player/QX_girl_b", "Player/QX_girl_c",
        "Player/QXBoyA_01", "Player/QXBoyA_02", "Player/QXGirlA_01", "Player/QXGirlA_02",
    ];
}
