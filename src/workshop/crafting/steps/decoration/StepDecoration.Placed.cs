/*
 * Keeps the record of what lies on the case and matches it with the customer's request bubbles.
 * Add and Remove update the two lists in Game, one for flat stickers and one for 3D items, and
 * then have the requests checked against them. The marker request follows the colours drawn
 * instead of a list. The remaining methods tie the selected sticker to the on-screen control that
 * scales, turns and removes it.
 */
using CaseWorkshop.Tournament;

namespace CaseWorkshop.Crafting;

// What is on the case, and how that answers the customer's request.
public partial class StepDecoration
{
    private DecorationRequest? stickerRequest;
    private DecorationRequest? itemRequest;
    private DecorationRequest? markerRequest;

    private static PlacedSticker? Selected => StickerConfig.CurSelectStick.IfExists();

    /// <summary>Replaces all bubbles by those of this step.</summary>
    public void InitBubble()
    {
        Game.RemoveAllBubble();
        if (Job.IsOrder)
        {
            var asked = MissionManager.Instance.Bubble;
            stickerRequest = DecorationRequest.CreatBubble(Species.TwoDSticker, MLStringDefine.P2DStickers, asked.TwoId);
            itemRequest = DecorationRequest.CreatBubble(Species.ThreeDSticker, MLStringDefine.Icon3D, asked.ThreeId);
            markerRequest = DecorationRequest.CreatMarkBubble();
        }
    }

    /// <summary>Takes note of a sticker or 3D item that has just been put on the case.</summary>
    public void Add(StickerMark placed)
    {
        // The sticker's type picks the list, and the list decides which request it can satisfy.
        var isFlat = placed.StickerType == StickerType.Stciker_2D;
        (isFlat ? Game._2DSticker : Game._3DSticker).Add(placed.Owner);
        Game.SoundManager.PlaySFX(MLStringDefine.attaching_sticker);
        Util.Haptic(Haptic.Light);
        CheckRequests();
        if (GameSettingPrefs.LeaderBoard && isFlat)
        {
            LeaderBoardManager.Instance.AddPlaceStickerScore(placed.Id);
        }
        else if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.AddPlace3DDecorationScore(placed.Id);
        }
    }

    /// <summary>Takes a sticker or 3D item off the case and throws it away.</summary>
    public void Remove(SceneObject placed)
    {
        // The selection is dropped before the object is destroyed, so that the control does not go
        // on working on it.
        if (Selected?.Owner == placed)
        {
            StickerConfig.CurSelectStick = null;
        }

        // Taking it from both lists spares finding out its kind, as removing an absent entry does
        // nothing.
        Game._2DSticker.Remove(placed);
        Game._3DSticker.Remove(placed);
        placed.Destroy();
        CheckRequests();
    }

    private void CheckRequests()
    {
        stickerRequest?.Check(Game._2DSticker);
        itemRequest?.Check(Game._3DSticker);
    }

    private void CheckoutMarkPen(Color drawn)
    {
        // The colour must equal the requested one exactly; a near shade does not count.
        if (markerRequest is not null && drawn == MissionManager.Instance.Bubble.PaintMarkColor)
        {
            markerRequest.Meet();
        }
    }

    private void ForEachRequest(Action<DecorationRequest> action) =>
        new[] { stickerRequest, itemRequest, markerRequest }.OfType<DecorationRequest>().ToList().ForEach(action);

    /// <summary>
    /// Runs after each tick, so the control follows the sticker on screen and disappears once
    /// nothing is selected.
    /// </summary>
    private void ShowHandle()
    {
        m_stickerControl.Owner.Active = Selected is not null;
        if (Selected is { } sticker)
        {
            m_stickerControl.Owner.Position = m_stickerControl.Box.ScreenToWorld(DecoratedCase.PixelOf(sticker.Point));
        }
    }

    private void OnSelectSticker()
    {
        if (Selected is { } sticker)
        {
            // The control takes over the size and angle of the newly selected sticker, so that a
            // drag starts from those values.
            m_stickerControl.SetScale(sticker.Size);
            m_stickerControl.SetRotate(sticker.Angle);
        }
    }

    private void OnRemoveSticker()
    {
        if (Selected is not { } sticker)
        {
            return;
        }

        if (GameSettingPrefs.LeaderBoard)
        {
            // The id is read from the sticker's own mark, so this has to come before Remove
            // destroys it.
            LeaderBoardManager.Instance.ReduceStickerScore(sticker.Owner.Get<StickerMark>().Id);
        }

        Remove(sticker.Owner);
    }

    private void OnCancleDecrotionClick()
    {
        if (Job.IsOrder)
        {
            EventManager.UndoPressedEvent(StateId);
        }

        if (GameSettingPrefs.LeaderBoard)
        {
            LeaderBoardManager.Instance.ClearSticker();
        }

        // ToList makes a copy first, because Remove changes both lists and would break a loop
        // running over them directly.
        Game._2DSticker.Concat(Game._3DSticker).ToList().ForEach(Remove);
        drawing?.Reset();
        MissionManager.Instance.HasMarkPen = false;
        // Remove has rechecked the sticker and item requests, but nothing there touches the marker
        // request, so it is withdrawn here.
        ForEachRequest(request => request.Withdraw());
    }
}
