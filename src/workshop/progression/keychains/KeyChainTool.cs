namespace CaseWorkshop.Progression;

/// <summary>Opens and closes the keychain popups, and hangs a keychain on the order's case.</summary>
public static class KeyChainTool
{
    /// <summary>The number by which the keychain step is reported.</summary>
    internal const int StateId = 6;

    internal const float Scale = 3;

    /// <summary>Where a keychain first hangs, for each phone model. A stencil's picture is kept clear.</summary>
    private static readonly Spot[] Spots =
    [
        new(new(-0.169f, 0.48f), new(0.1787f, -0.4056f), Face: 0.0667f, AcrylicFace: 0.0683f, Wall: 0.085f),
        new(new(-0.123f, 0.235f), new(0.15176f, -0.44927f), 0.064f, 0.0667f, 0.09f),
        new(new(-0.116f, 0.292f), new(0.1169f, -0.36947f), 0.057f, 0.0623f, 0.09f),
        new(new(-0.122f, 0.196f), new(0.1904f, -0.49838f), 0.0685f, 0.0749f, 0.1f),
        new(new(-0.118f, 0.262f), new(0.1582f, -0.39096f), 0.0648f, 0.0743f, 0.1f),
        new(new(-0.1942f, 0.3661f), new(0.1474f, -0.4306f), 0.06f, 0.0633f, 0.09f),
        new(new(-0.154f, 0.244f), new(0.18759f, -0.43631f), 0.0614f, 0.0614f, 0.09f),
        new(new(-0.1638f, 0.2772f), new(0.10789f, -0.41037f), 0.0546f, 0.0565f, 0.09f),
        new(new(-0.123f, 0.321f), new(0.19712f, -0.3345f), 0.0586f, 0.0683f, 0.06f),
    ];

    public static bool UseKeychainChest => true;

    private static PhoneManager Phones => PhoneManager.Instance;

    public static void CreateKeyChainPopup(Action onNext) => KeychainPopUp.Create().OnNextButtonClick += onNext;

    public static void ClearKeychainPopup()
    {
        KeychainPopUp.Clear();
        RewardPopUp.Clear();
    }

    /// <summary>Hangs the keychain that an icon stands for on the case.</summary>
    public static SceneObject CreatDecoration(SceneObject icon)
    {
        var game = GameSceneManager.Instance;
        var phoneCase = Phones.Phone_Glue.IfExists() ?? Phones.TargetOp.IfExists() ?? Phones.Phone_Marble!;
        Util.Haptic(Haptic.Light);

        // Placed before it wakes, so that the chain starts at rest.
        var model = Template.At(KeychainModels.Folder + icon.Get<PrefabName>().DecorationName).Draft();
        SetPos(model, phoneCase);
        model.FindBelow<JiggleChain>()?.Colliders[0] = phoneCase.GetOrAdd<JigglePlane>();
        model.AttachTo(phoneCase);
        if (!game.KeyHandTip.Exists() && !game.Draged)
        {
            model.Add<ChainMoveAnim>().CreatHandHinge();
        }

        return game.KeyChain = model;
    }

    public static void SetPos(SceneObject model, SceneObject phoneCase)
    {
        if (Spots.ElementAtOrDefault(MissionManager.Instance.PhoneIndex) is not { } spot)
        {
            return;
        }

        var place = phoneCase == Phones.TargetOp
            ? spot.Usual.WithZ(spot.AcrylicFace)
            : (GameSettingPrefs.StencilPaint ? spot.OnStencil : spot.Usual).WithZ(spot.Face);
        model.Placed(place).Turned(0, 180, 0).Scaled(Scale);
        phoneCase.GetOrAdd<JigglePlane>().Offset = spot.Wall;
    }

    /// <param name="Wall">The depth behind which the chain cannot swing.</param>
    private sealed record Spot(Vector2 Usual, Vector2 OnStencil, float Face, float AcrylicFace, float Wall);
}
