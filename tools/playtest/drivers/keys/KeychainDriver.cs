/*
 * Chooses a keychain if none is confirmed yet, tugs at the one that hangs, and confirms. Play may
 * need two calls, because a video has to be watched in between.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Hangs a keychain on the case and drags it a little; now and then it leaves the case bare.</summary>
internal sealed class KeychainDriver : DriverOf<KeychainPopUp>
{
    protected override bool IsReady(KeychainPopUp picker, Player player) => player.CanTap(picker.m_KeychainItems[0].Image_Icon);

    protected override void Play(KeychainPopUp picker, Player player)
    {
        var icons = picker.m_KeychainItems;
        if (!picker._aviable.Owner.Active)
        {
            // Any stops at the first video button that takes the tap. Returning here leaves the
            // choice of an icon to a later call.
            if (icons.Any(icon => player.Tap(icon.m_EnableRv)))
            {
                return;
            }

            var usable = icons.FindAll(icon => player.CanTap(icon.Image_Icon));
            // The count of orders moves the choice along: with 4 usable icons, 2 orders give index
            // 3 and 3 orders give index 0.
            player.Tap(usable[(player.Orders.Count + 1) % usable.Count].Image_Icon);
        }

        if (GameSceneManager.Instance.KeyChain.IfExists() is { } keychain)
        {
            player.Wait(0.7f);
            player.Notice("Keychain-hung");
            var stud = GameSceneManager.Instance.MainCamera.ToScreen(keychain.Position).XY();
            // Pulls from the keychain's place on screen 40 percent of the way to the centre.
            player.Drag([stud, Vector2.Lerp(stud, Screen.Center, 0.4f)], speed: 12);
            player.Notice("Keychain-dragged");
        }

        player.Tap(picker._aviable);
    }
}
