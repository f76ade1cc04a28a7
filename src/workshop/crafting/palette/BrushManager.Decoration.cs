/*
 * Fills the three lists of the decoration step and keeps the marker icons and their brushes in
 * agreement. DercrationInit builds everything, and for an order it then runs the forward passes
 * and settles which stickers show points. Markers get a brush and an icon from the same colour
 * list, and OnMarkPenClick joins the two by colour. Stickers of both types are made by AddSticker,
 * with owned goods ahead of locked ones.
 */
namespace CaseWorkshop.Crafting;

// The decoration step's three lists: stickers and 3D items, which are dragged out, and markers, which are picked.
public sealed partial class BrushManager
{
    /// <summary>The brush of each marker, in the order of the icons.</summary>
    public List<Brush> MarkPenList { get; private set; } = [];

    /// <summary>The marker of the step under way.</summary>
    public MarkerPen? MarkPenModle { get; set; }

    public void DercrationInit(StepDecoration step)
    {
        MarkPenToolCreat(step.markPenTool);
        MarkPenIconCreat(step.Markers.List.Content);
        InitThreeStickerIcon(step.Items, ItemManager.Instance);
        InitTwoStickerIcon(step.Stickers, ItemManager.Instance);
        if (step.Job.IsOrder)
        {
            FreshTwoStickerForward();
            FreshThreeStickerForward();
            FreshMarkPenForward();
            // Has to follow the two sticker fills, since it searches the step for the items that
            // they make.
            step.Owner.AllBelow<StickerItem>().ForEach(ShowPoints);
        }
    }

    /// <summary>
    /// Takes the same path as a tap on the first shown icon; if there is none, the present pick
    /// stays.
    /// </summary>
    public void SelectMarkIcon()
    {
        if (FirstShown(MarkPenIconList) is { } first)
        {
            OnMarkPenClick(first);
        }
    }

    public void OnMarkPenClick(PaletteIcon icon)
    {
        CameraTweenControl.EnableCameraTweenControl(true);
        MarkPenModle?.Owner.Show();
        MarkPenModle?.Color = icon.Paint.Color;
        // Brushes are matched by colour and not by position, so two equal entries in AllColorList
        // would both be shown.
        MarkPenList.ForEach(tool => tool.Owner.Active = tool.Color == icon.Paint.Color);
        ShowSelect(icon, MarkPenIconList);
    }

    /// <summary>Puts every marker away.</summary>
    public void CloseAllTool()
    {
        MarkPenList.ForEach(tool => tool.Owner.Hide());
        MarkPenIconList.ForEach(icon => icon.IsPicked = false);
    }

    /// <summary>
    /// Counts from 1, so index 0 gives Brush_1; a brush and its icon share the name.
    /// </summary>
    private static string MarkerName(int index) => $"Brush_{index + 1}";

    /// <summary>
    /// Points need the setting, and then either an item whose EnableDrag is false, as for owned
    /// goods, or a VIP game.
    /// </summary>
    private static void ShowPoints(StickerItem item) => item.leaderBoard.Active =
        GameSettingPrefs.Quenlo_POC_with_Full_Score_UI && (!item.EnableDrag || CustomerManager.Instance.VipStartGame);

    /// <summary>Answers the icons of the owned goods.</summary>
    private static List<PaletteIcon> FillWithStickers(DecorationTab tab, StickerType type, GoodsMap owned, GoodsMap locked)
    {
        Empty(tab.List.Content);
        // ToList makes the owned icons at once. Left lazy, they would be made after the locked
        // ones, and again at each reading of the list.
        var icons = owned.Values.Select(good => AddSticker(tab.List.Content, type, good, owned: true)).ToList();
        foreach (var good in locked.Values)
        {
            // A locked icon goes into the content but not into the answer, so TwoStickerList and
            // ThreeStickerList start with owned goods only.
            AddSticker(tab.List.Content, type, good, owned: false);
        }

        return icons;
    }

    private static PaletteIcon AddSticker(SceneObject content, StickerType type, GoodContent good, bool owned)
    {
        var isFlat = type == StickerType.Stciker_2D;
        var icon = AddIcon(isFlat ? MLStringDefine.Sticker2D : MLStringDefine.Sticker3D, content, good, owned);
        var item = icon.Owner.With(new StickerMark { StickerType = type, Id = good.Id }).Get<StickerItem>();
        item.Sprite = Sprite.Load((isFlat ? MLStringDefine.P2DStickers : MLStringDefine.Icon3D) + good.Id);
        item.Modle_3d = isFlat ? null : Template.At(CharmModels.Folder + good.Id);
        // True for a locked good and false for an owned one, which is how ShowPoints reads it.
        item.EnableDrag = !owned;
        // The result can only clear the flag: a locked item goes from true to false when CanShow
        // is true, and no later result sets it again.
        icon.Owner.Find<PlayVipRv>()?.RvResultCallBack += offer => item.EnableDrag &= !offer.CanShow;
        return icon;
    }

    private void InitTwoStickerIcon(DecorationTab tab, ItemManager goods) =>
        TwoStickerList = FillWithStickers(tab, StickerType.Stciker_2D, goods.HadUnLockTwoStciker, goods.LockTwoStciker);

    private void InitThreeStickerIcon(DecorationTab tab, ItemManager goods) =>
        ThreeStickerList = FillWithStickers(tab, StickerType.Stciker_3D, goods.HadUnLockThreeSticker, goods.LockThreeSticker);

    private void MarkPenToolCreat(SceneObject holder)
    {
        MarkPenList = [];
        // Makes a hidden brush for every colour up front, so that a pick only has to switch which
        // one is shown.
        foreach (var (index, color) in MLStringDefine.AllColorList.Index())
        {
            var tool = Template.Spawn(MLStringDefine.BrushTool_text, holder).Named(MarkerName(index)).Hidden().Get<Brush>();
            tool.Color = color;
            MarkPenList.Add(tool);
        }
    }

    private void MarkPenIconCreat(SceneObject content)
    {
        MarkPenIconList = [];
        Empty(content);
        foreach (var (index, color) in MLStringDefine.AllColorList.Index())
        {
            var icon = Template.Spawn<PaletteIcon>(MLStringDefine.BrushIcon_text, content).Named(MarkerName(index));
            icon.Tile.Show();
            icon.Paint.Color = color;
            icon.Pick.Clicked += () => OnMarkPenClick(icon);
            MarkPenIconList.Add(icon);
        }
    }
}
