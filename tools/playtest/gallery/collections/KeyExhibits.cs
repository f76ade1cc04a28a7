/*
 * Shows the keychain models and icons, the chest popup in both variants and the trial offer. The
 * first two stand in a bare studio, while the others need a running order, which StartOrder brings
 * about. OpenChests prepares the switch and the owned keychains before the order starts, and fills
 * up the keys after it.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Keys, chests and keychains.</summary>
internal static class KeyExhibits
{
    [Exhibit("Keys.Trinkets")]
    private static void Trinkets()
    {
        foreach (var (index, id) in KeychainModels.Ids.Index())
        {
            var keychain = Studio.WithoutBehaviour(Template.At(KeychainModels.Folder + id).Draft());
            // Four to a row, by remainder and whole division: number 5 is in column 1 of row 1, at
            // x = 0.16 and y = 0.45.
            Stage.Add(keychain.Placed(0.48f - index % 4 * 0.32f, 0.95f - index / 4 * 0.5f, 0).Turned(0, 180, 0).Scaled(3));
        }

        Studio.AddCamera(new(0, 0, 3.7f), Vector3.Zero);
        Gallery.Pass(0.1f);
    }

    [Exhibit("Keys.Icons")]
    private static void Pictures()
    {
        var paths = KeychainModels.Ids.Select(id => $"UI/Keychain/icon_{id}").Concat(Assets.PathsIn<Sprite>("UI/Coins"));
        new GridLayout { Columns = 4, CellSize = new(170) }.Stretch()
            .Holding(paths.Select(path => Widgets.Picture(path).Owner)).Owner.AttachTo(Studio.AddCanvas());
        Gallery.Pass(0.1f);
    }

    [Exhibit("Keys.Chests")]
    private static void Chests() => OpenChests(videoBox: false);

    [Exhibit("Keys.VideoBox")]
    private static void VideoBox() => OpenChests(videoBox: true);

    [Exhibit("Keys.TrialOffer")]
    private static void TrialOffer()
    {
        StartOrder();
        GameSceneManager.Instance.CanvasGroup.Alpha = 0;
        GameSceneManager.Instance.StepPaint.Owner.Hide();
        // Takes the fourth entry of the popup by position, so this depends on the order of its
        // children.
        RewardPopUp.Create().Content.Children[3].Child("Icon").Get<Button>().Click();
        Gallery.Pass(4.5f);
    }

    private static void StartOrder()
    {
        GameSettingPrefs.HaveCheckFirstPlay = true;
        Stage.Load(MLStringDefine.PhoneScene);
        Gallery.Pass(0.2f);
        Stage.Find<UIPanel>()!.OnStartClick();
        Gallery.Pass(2);
    }

    private static void OpenChests(bool videoBox)
    {
        // Chosen before the scene loads, so that shop and popup agree on the variant.
        Switches.Set(nameof(GameSettingPrefs.V290_RV_BOX), videoBox);
        var keys = KeychainControl.GetInstance();
        keys.CleanAllKeychain();
        // For the video box the keychains of the first five chests are already owned; otherwise
        // the range is empty and none are. The list was cleared just before, so nothing is left
        // from earlier exhibits.
        KeychainGLDData.GetInstance().ChestOpenDic[..(videoBox ? 5 : 0)].ForEach(chest => keys.GainKeychain(chest.ID));
        StartOrder();
        // Makes the order's own interface invisible, so that the popup stands alone.
        GameSceneManager.Instance.CanvasGroup.Alpha = 0;
        GameSceneManager.Instance.StepPaint.Owner.Hide();
        // Filled up before the popup is created, so that there are keys for the three clicks
        // below.
        KeychainSaveData.GetInstance().KeychainSaveStruct.CurKeyCount = KeychainSaveStruct.MaxKeys;
        var popup = OpenChestPopup.Create();
        foreach (var chest in (int[])[0, 4, 5])
        {
            Gallery.Pass(0.7f);
            popup.m_chestItems[chest].m_clickRoot.Click();
        }

        Gallery.Pass(0.65f);
        Gallery.Snap("opening");
        Gallery.Pass(4);
        Gallery.Snap("offer");

        // A round left open is taken up again whenever the shop opens, so it would stand over every later exhibit.
        ChestRound.Forget();
    }
}
