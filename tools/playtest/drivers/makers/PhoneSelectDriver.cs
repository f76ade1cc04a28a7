/*
 * Chooses a phone and then taps the next button, in one turn or two. A phone with its own button
 * enabled is tapped and confirmed at once; a tap on "Try" ends the turn, and the choice is
 * confirmed in a later one, when the phone shows as selected.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Picks the phone that the customer asks for, by video if need be, and otherwise each phone or toy in turn.</summary>
internal sealed class PhoneSelectDriver : DriverOf<StepVipSelect>
{
    private const int MostSwipes = 4;

    protected override bool IsReady(StepVipSelect step, Player player) => player.CanTap(step.m_NextBtn);

    protected override void Play(StepVipSelect step, Player player)
    {
        var requested = LocalPhoneData.PhoneList.ElementAtOrDefault(StepVipSelect.RequestedIndex)?.PhoneIconPath;
        var entry = step.allPhones.Find(phone => phone.Name == requested);
        // A request that matches no phone also lands here, since null is not true, and NextFree
        // then supplies one.
        if (entry?.Child(MLStringDefine.Select).Active != true)
        {
            var icon = (entry ?? NextFree(step, player)).Child("PhoneIcon");
            var button = icon.Get<Button>().Enabled ? icon : icon.Child("Try");
            ScrollTo(button, step.ScrollRect, player);
            if (player.Tap(button) && button != icon)
            {
                return;
            }
        }

        player.Wait(0.5f);
        player.Notice("PhoneSelect-picked");
        player.Tap(step.m_NextBtn);
    }

    private static SceneObject NextFree(StepVipSelect step, Player player)
    {
        var free = step.allPhones.FindAll(entry => entry.Child("PhoneIcon").Get<Button>().Enabled);
        return free[player.Orders.Count % free.Count];
    }

    private static void ScrollTo(SceneObject button, ScrollView list, Player player)
    {
        var middle = list.Box.ToScreen(list.Box.Rect.Center);
        for (var swipe = 0; swipe < MostSwipes && !player.CanTap(button); swipe++)
        {
            // The pull goes against the button's side: a button at 900 with the middle at 540
            // gives -250, to the left.
            var pull = new Vector2(MathF.Sign(middle.X - button.Box.ToScreen(Vector2.Zero).X) * 250, 0);
            player.Drag([middle, middle + pull], speed: 20);
            player.Wait(0.8f);
        }
    }
}
