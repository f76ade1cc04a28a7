using static CaseWorkshop.Art.Widgets;

namespace CaseWorkshop.Services;

/// <summary>
/// The desktop's way to share: shows a picture and saves it where the player can find it. A text that goes with the
/// picture is put on the clipboard. Only a picture that was really written counts as shared.
/// </summary>
public sealed class ShareSheet : Component
{
    private const string TemplatePath = "Services/ShareSheet";
    private const int AboveThePopups = 800;

    private Action? save;

    public required Image Preview { get; init; }

    public required Label Destination { get; init; }

    public required Button SaveButton { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>Once it has gone, whether anything was shared or not.</summary>
    public event Action? Closed;

    /// <summary>Among the player's pictures. A game that was given a data folder of its own keeps to that.</summary>
    public static string Folder =>
        DataFolder.Root == DataFolder.Default && Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is [_, ..] pictures
            ? Path.Join(pictures, "Case Workshop")
            : DataFolder.PathOf("Shared");

    /// <param name="sketch">Shown until the picture is there.</param>
    /// <param name="picture">May still be being made: the sheet opens at once and shows it once it is there.</param>
    public static ShareSheet Open(Texture sketch, Task<Texture> picture, string fileName, string text, Action onShared)
    {
        var sheet = Template.Spawn<ShareSheet>(TemplatePath);
        sheet.Destination.Text = Folder;
        sheet.Preview.Sprite = new(sketch);
        sheet.SaveButton.Enabled = false;
        sheet.Run(sheet.Show(picture, fileName, text, onShared));
        return sheet;
    }

    protected override void OnCreate()
    {
        SaveButton.Clicked += () => save?.Invoke();
        CloseButton.Clicked += Close;
        BackButtonControl.AddEvent(Close);
    }

    protected override void OnDestroy()
    {
        BackButtonControl.RemoveEvent(Close);
        Closed?.Invoke();
    }

    /// <summary>Earlier pictures are kept: the name gets a number.</summary>
    private static string FreePath(string fileName)
    {
        var path = Path.Join(Folder, fileName);
        for (var number = 2; Path.Exists(path); number++)
        {
            path = Path.Join(Folder, $"{Path.GetFileNameWithoutExtension(fileName)} {number}{Path.GetExtension(fileName)}");
        }

        return path;
    }

    private IEnumerable<Wait> Show(Task<Texture> making, string fileName, string text, Action onShared)
    {
        if (!making.IsCompleted)
        {
            yield return Wait.For(making);
        }

        var picture = making.Result;
        Preview.Sprite = new(picture);
        save = () => Run(Save(picture, fileName, text, onShared));
        SaveButton.Enabled = true;
    }

    private static void Tell(string key) => TextTip.Show(LocalizationMgr.Instance.GetLocalization(key));

    /// <summary>Encoding and writing the picture takes longer than a frame, so it is done on the content threads.</summary>
    private IEnumerable<Wait> Save(Texture picture, string fileName, string text, Action onShared)
    {
        var path = FreePath(fileName);
        (save, SaveButton.Enabled) = (null, false);
        var writing = BackgroundWork.Compute(() => TextureAssetUtils.Write(picture, path));
        if (!writing.IsCompleted)
        {
            yield return Wait.For(writing);
        }

        if (!writing.Result)
        {
            Tell("txt_share_failed");
            (save, SaveButton.Enabled) = (() => Run(Save(picture, fileName, text, onShared)), true);
            yield break;
        }

        if (text != "")
        {
            Clipboard.Text = text;
        }

        Tell(text == "" ? "txt_share_saved" : "txt_share_saved_link");
        Close();
        onShared();
    }

    private void Close()
    {
        save = null;
        Owner.Destroy();
    }

    [Resource(TemplatePath)]
    private static SceneObject Build()
    {
        var preview = PictureSlot(500, 500);
        var print = Card(532, 540, new Mask { CornerRadius = 22 }.Sized(500).At(0, 4).Holding(preview)).At(Anchor.Top, y: -360);
        var destination = Text(size: 24).Tinted(Theme.SoftInk).Sized(540, 60).At(Anchor.Bottom, y: 208);
        destination.UsesTags = false;
        var hint = Text("txt_share_folder", 28).At(Anchor.Bottom, y: 256);
        var saveButton = PillWithIcon(Theme.Go, Icons.Share, "txt_share_save").At(Anchor.Bottom, y: 108);
        var close = Widgets.CloseButton();

        var popup = Popup(620, 920, print, hint, destination, saveButton, Title("txt_share_title", width: 480), close);
        return Layer(nameof(ShareSheet), AboveThePopups, Shield(), popup).With(new ShareSheet
        {
            Preview = preview,
            Destination = destination,
            SaveButton = saveButton,
            CloseButton = close,
        });
    }
}
