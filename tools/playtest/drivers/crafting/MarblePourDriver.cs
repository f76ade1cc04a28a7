/*
 * Taps the middle of the screen up to seven times, trying to change the colour after each drop,
 * then taps the finish button. The loop ends early when the controller no longer lets it pour.
 */
namespace CaseWorkshop.Playtest;

/// <summary>Drips one colour after another into the tank, a little beyond the least that is asked.</summary>
internal sealed class MarblePourDriver : DriverOf<PouringController>
{
    private const int Drops = 7;

    protected override bool IsReady(PouringController pouring, Player player) => pouring._canPour;

    protected override void Play(PouringController pouring, Player player)
    {
        player.Wait(1.3f);
        player.Notice("MarblePour-ready");
        for (var drop = 1; drop <= Drops && pouring._canPour; drop++)
        {
            player.TapAt(Screen.Size / 2);
            player.Wait(0.25f);
            NoticeOnce("drip");
            player.Wait(0.4f);
            NoticeOnce("spread");
            player.Wait(0.3f);
            var colors = Stage.All<ChangeColorButtonView>().FindAll(color => !color.m_isSelected && player.CanTap(color));
            // The selected colour is left out, so a successful tap is a real change. When no
            // colour is left to choose, ElementAtOrDefault gives null instead of throwing.
            player.Tap(colors.ElementAtOrDefault(player.Chance.Next(colors.Count)));
            player.Wait(0.6f);

            void NoticeOnce(string moment)
            {
                // Seven drops halve to 3 in whole numbers, so the drip and spread notices both
                // come from the third drop.
                if (drop == Drops / 2)
                {
                    player.Notice($"MarblePour-{moment}");
                }
            }
        }

        player.Notice("MarblePour-done");
        player.Tap(Stage.Find<PouringFinishedDelayedButton>());
    }
}
