namespace CaseWorkshop.Progression;

/// <summary>Makes the icon of any good, for the reveals, the unlock bar, the VIP offer and the calendars.</summary>
public static class LockPanelTools
{
    /// <summary>How the interface shader spreads its second picture over a box.</summary>
    public const string BlendScale = "_BlendScale", BlendOffset = "_BlendOffset";

    /// <summary>
    /// Builds a good's icon in the middle of a parent. Pens have none, and features have templates of their own.
    /// </summary>
    public static SceneObject? CreateIcon(SceneObject parent, GoodContent good) => good.GoodsType switch
    {
        GoodsType.SprayCan => CreateSprayCanUI(parent, good),
        GoodsType.Acrylic => CreateAcrylicUI(parent, good),
        GoodsType.Glitter => CreateGlitterUI(parent, good),
        GoodsType.TwoSticker => CreatePicture(GoodsIcons.Sticker, parent, MLStringDefine.P2DStickers + good.Id).Scaled(3),
        GoodsType.ThreeSticker => CreatePicture(GoodsIcons.Sticker, parent, MLStringDefine.Icon3D + good.Id).Scaled(3),
        GoodsType.Phone => CreatePicture(GoodsIcons.Phone, parent, $"PhoneUI/{good.Id}").Scaled(2),
        _ => null,
    };

    /// <summary>The same for a sign-in prize, among which the phone has a picture of its own, shown a little smaller.</summary>
    public static SceneObject? CreateSignInIcon(SceneObject parent, GoodContent prize) => prize.GoodsType == GoodsType.Phone
        ? CreateSignInPhone(parent).Scaled(0.8f)
        : CreateIcon(parent, prize);

    /// <summary>The phone that the sign-in calendars give, at the size of its picture.</summary>
    public static SceneObject CreateSignInPhone(SceneObject parent)
    {
        var icon = CreatePicture(GoodsIcons.Phone, parent, GoodsIcons.SignInPhone);
        var picture = icon.Child("Icon").Get<Image>();
        picture.UseNativeSize();
        icon.Box.Size = picture.Box.Size;
        return icon;
    }

    private static SceneObject CreateSprayCanUI(SceneObject parent, GoodContent good)
    {
        var icon = Template.Spawn(GoodsIcons.SprayCan, parent);
        var paint = icon.Child("Color").Get<Image>();
        if (GradientOf(good) is { } gradient)
        {
            paint.Sprite = ColorAsset.Gradients.Sprites[gradient];
        }
        else
        {
            paint.Color = MLStringDefine.AllColorList[good.ColorIndex];
        }

        return icon;
    }

    private static SceneObject CreateAcrylicUI(SceneObject parent, GoodContent good)
    {
        var icon = Template.Spawn(GoodsIcons.Acrylic, parent);
        var paint = icon.Child("color").Get<Image>();
        if (GradientOf(good) is { } gradient)
        {
            // Only the height of the pattern is sampled, and a little past its ends, so the bottle shows the plain run of
            // the gradient from top to bottom.
            paint.Material = Assets.Load<Material>(MLStringDefine.BlendMat).Copy()
                .Set("_Blend", ColorAsset.Gradients.AcrylicTextures[gradient])
                .Set(BlendScale, new Vector4(0, 1.28f, 0, 0))
                .Set(BlendOffset, new Vector4(0, -0.12f, 0, 0));
        }
        else
        {
            paint.Color = MLStringDefine.AllColorList[good.ColorIndex];
        }

        return icon;
    }

    private static SceneObject CreateGlitterUI(SceneObject parent, GoodContent good)
    {
        var icon = Template.Spawn(GoodsIcons.Glitter, parent);
        icon.Child("color").Get<Image>().Color = MLStringDefine.ColorForGlitters[good.ColorIndex];
        return icon;
    }

    private static SceneObject CreatePicture(string template, SceneObject parent, string sprite)
    {
        var icon = Template.Spawn(template, parent);
        icon.Child("Icon").Get<Image>().Sprite = Sprite.Load(sprite);
        return icon;
    }

    private static int? GradientOf(GoodContent good) => good.ColorIndex < 0 ? ColorAsset.EntryOf(good.ColorIndex) : null;
}
