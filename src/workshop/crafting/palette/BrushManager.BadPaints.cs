/*
 * Adds an icon for each unlocked spray can that is marked as revenge, with a mark and a video
 * offer on it. OnPaintSparyIconClick is both handed to AddCan and called from the offer's
 * callback, so either way ends in the same pick.
 */
using CaseWorkshop.Modes;

namespace CaseWorkshop.Crafting;

// The cans that only come out for a rude customer.
public sealed partial class BrushManager
{
    internal const string BadPaintOffer = "Prefabs/BadPaintOffer", BadPaintMark = "Prefabs/BadPaintMark";

    private void AddBadPaints(SceneObject content)
    {
        foreach (var can in ItemManager.Instance.HadUnLockSprayCan.Values.Where(can => can.isRevenge))
        {
            var paint = RevengeDefine.brushData[can.ColorIndex];
            var icon = AddIcon(MLStringDefine.BrushIcon, content, can, owned: true);
            AddCan(icon, paint.index, OnPaintSparyIconClick);
            // Relies on AddCan having just put this can's tool at the end of BrushToolList, so
            // nothing may be added in between.
            BrushToolList[^1].Owner.FindBelow<RevengeBottleDecalControl>()?.SetDecalColor(paint.BrushNormalColor);
            icon.ShowPicture(paint.brushIcon);
            icon.Owner.SendToBack();
            Template.Spawn(BadPaintMark, icon.Owner);
            RevengeManger.SetSprayRv(paint.index, Template.Spawn<CommonRvButton>(BadPaintOffer, icon.Owner), () =>
            {
                // No interstitial follows a video.
                isAuto = false;
                OnPaintSparyIconClick(icon);
            });
        }
    }
}
