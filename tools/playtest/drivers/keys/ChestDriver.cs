/*
 * Opens one chest for each call of Play while keys remain, and deals with the closing offer when
 * they are gone. IsReady accepts either a way out or a key with a chest that can be tapped.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Spends every key, and takes the video that is offered then every other time.</summary>
internal sealed class ChestDriver : DriverOf<OpenChestPopup>
{
    public override int Urgency => Popup;

    protected override bool IsReady(OpenChestPopup popup, Player player) =>
        player.CanTap(popup.m_noThanksButton) || player.CanTap(popup.m_ContinueButton)
        || (popup.m_keyCount > 0 && popup.m_chestItems.Exists(chest => player.CanTap(chest.m_clickRoot)));

    protected override void Play(OpenChestPopup popup, Player player)
    {
        if (popup.m_keyCount > 0)
        {
            var closed = popup.m_chestItems.FindAll(chest => !chest.IsOpened);
            player.Tap(closed[player.Chance.Next(closed.Count)].m_clickRoot);
            player.Wait(0.8f);
            return;
        }

        player.Notice("Chest-offer");
        var video = popup.m_chestItems.Select(chest => chest.RvButton.rvAvailable).Append(popup.m_rvButton);
        // Half the time no video is tried. Otherwise Any taps through the chests' buttons, with
        // the popup's own button last, and stops at the first that takes the tap.
        if (player.Chance.Next(2) == 0 || !video.Any(player.Tap))
        {
            player.Tap(popup.m_ContinueButton.Owner.Active ? popup.m_ContinueButton : popup.m_noThanksButton);
        }
    }
}
