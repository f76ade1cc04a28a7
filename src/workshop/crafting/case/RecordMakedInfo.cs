namespace CaseWorkshop.Crafting;

/// <summary>
/// Remembers the finished case for the day when its owner brings it back. The result screen runs <see cref="SaveData"/>,
/// and the bookkeeping files the record and calls <see cref="ResetData"/>.
/// </summary>
public static class RecordMakedInfo
{
    private const float BrightestAcrylic = 2;
    private const int DirtMaskSize = 512;

    /// <summary>The acrylic that was picked in this order.</summary>
    public static AcrylicData? AcrylicData { get; set; }

    public static void ResetData() => AcrylicData = null;

    /// <summary>Writes the case's pictures and leaves its record with the order. Filled cases and toys never come back.</summary>
    public static IEnumerable<Wait> SaveData()
    {
        var route = MissionManager.Instance.PrepareType;
        if (route > PrepareType.Stencil)
        {
            yield break;
        }

        var record = NewRecord(GameSettingPrefs.StencilPaint ? PrepareType.Stencil : route);
        yield return Wait.EndOfFrame;

        if (record.OriginType == PrepareType.Acrylic)
        {
            record.AcrylicData = TakeAcrylic();
        }
        else
        {
            yield return Wait.For(Task.WhenAll(Array.ConvertAll(PicturesOf(record.OriginType), Png.EncodeAhead)));
            record.TextureData = SavePictures(record);
        }

        if (record.OriginType == PrepareType.Spray)
        {
            yield return Wait.NextFrame;
        }

        GameSceneManager.Instance.KeepCase(record);
    }

    /// <param name="pPaths">The file names: of the paint, and for a sprayed case of its dried look and its dry mask.</param>
    public static void SavePhoneTexture2D(PrepareType type, string[] pPaths)
    {
        foreach (var (texture, fileName) in TexturesOf(type).Zip(pPaths))
        {
            if (texture is not null)
            {
                TextureAssetUtils.SaveTexture2D(texture, FolderOf(type), fileName);
            }
        }
    }

    /// <summary>Where the pictures of a maker's cases are kept.</summary>
    public static string FolderOf(PrepareType type) => type switch
    {
        PrepareType.Spray => TextureAssetUtils.PHONE_CLEAR_SPRAY,
        PrepareType.Stencil => TextureAssetUtils.PHONE_CLEAR_STENCIL,
        PrepareType.Marble => TextureAssetUtils.PHONE_CLEAR_MARBLE,
        _ => TextureAssetUtils.PHONE_CLEAR_ACRYLIC,
    };

    /// <summary>Lets the mop wipe one of a model's materials, and answers the mask, which is red where it is dirty.</summary>
    public static PaintLayer AddPaintingComponents(SceneObject target, int materialIndex)
    {
        var surface = target.GetOrAdd<PaintSurface>();
        surface.Enabled = true;
        return surface.FindLayer(DirtMaterials.Mask) ?? surface.AddLayer(DirtMaterials.Mask, DirtMaskSize, materialIndex);
    }

    /// <summary>The pictures of the case that are kept, in the order of their file names; null where the case has none.</summary>
    private static Texture?[] TexturesOf(PrepareType type)
    {
        var phones = PhoneManager.Instance;
        (SceneObject? Model, string[] Textures) source = type switch
        {
            PrepareType.Spray => (phones.Phone_Glue, [MLStringDefine._paint, MLStringDefine._yunran, MLStringDefine._hunhe]),
            PrepareType.Stencil => (phones.Phone_Glue, [MLStringDefine._paint]),
            PrepareType.Marble => (phones.Phone_Marble, [Material.TextureName]),
            _ => (null, []),
        };
        var material = source.Model.IfExists()?.Get<MeshView>().Material;
        return Array.ConvertAll(source.Textures, name => material?.TextureOf(name));
    }

    /// <summary>Encoding them takes longer than a frame, so it is started in the background before they are written.</summary>
    private static Texture[] PicturesOf(PrepareType type) => [.. TexturesOf(type).OfType<Texture>()];

    private static CleanData NewRecord(PrepareType origin) => new()
    {
        Mode = MiniGameCleanDirty.Instance.CleanMode,
        OriginType = origin,
        PhoneIndex = MissionManager.Instance.PhoneIndex,
        PlayerIndex = CustomerManager.Instance.playerIndex,
        IsVip = CustomerManager.Instance.VipStartGame,
        DayIndex = GameSettingPrefs.DayIndex,
        SmallIndex = GameSettingPrefs.SmallIndex,
    };

    private static DirtyPhoneTextureData SavePictures(CleanData record)
    {
        string[] formats = record.OriginType switch
        {
            PrepareType.Spray => [MLStringDefine.BloomingPath, MLStringDefine.BlendPath, MLStringDefine.ErasePath],
            PrepareType.Stencil => [MLStringDefine.StencilCleanPath],
            _ => [MLStringDefine.MarbleCleanPath],
        };
        var names = Array.ConvertAll(formats, format => string.Format(format, record.DayIndex, record.SmallIndex));

        // Pictures of these names belong to another record, kept by a save that was set aside or begun again: the
        // record keeps the names it was given, so these take others rather than change those.
        var folder = FolderOf(record.OriginType);
        var free = names;
        bool Taken(string name) => Path.Exists(TextureAssetUtils.GetDirtyFullPath(folder, name + TextureAssetUtils.Extension));
        for (var copy = 2; free.Any(Taken); copy++)
        {
            free = Array.ConvertAll(names, name => $"{name}_{copy}");
        }

        names = free;
        SavePhoneTexture2D(record.OriginType, names);
        return new(names[0], names.ElementAtOrDefault(1), names.ElementAtOrDefault(2));
    }

    private static AcrylicData TakeAcrylic()
    {
        var acrylic = AcrylicData ?? AcrylicData.Of(Color.White);
        Log.Info("-------SaveData---------");
        Log.Info($"-------RecordMakedInfo.AcrylicData.r ---------{acrylic.r}");
        Log.Info($"-------RecordMakedInfo.AcrylicData.g---------{acrylic.g}");
        Log.Info($"-------RecordMakedInfo.AcrylicData.b---------{acrylic.b}");
        Log.Info($"-------RecordMakedInfo.AcrylicData.a---------{acrylic.a}");
        acrylic.Clamp(BrightestAcrylic);
        return acrylic;
    }
}
