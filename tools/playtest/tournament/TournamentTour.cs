using System.Diagnostics;
using CaseWorkshop.Tournament;
using CaseWorkshop.Tournament.Sample;

namespace CaseWorkshop.Playtest;

/// <summary>Walks the automatic player through the sample game and the tournament screens, by pointer and keys.</summary>
public sealed partial class TournamentTour(Player player)
{
    private const float LookSeconds = 0.5f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public TourneyPanel Hub => Await<TourneyPanel>(hub => !hub.LoadingDialogue.Owner.Active);

    /// <summary>From the menu of a new player.</summary>
    public void SeeEverything()
    {
        Arrive();
        ClaimFromThePast();
        SeeTheOffer();
        Tap(Row("Daily Dash").PlayJoinBtn);
        PlayTheGame();
        Tap(SeeTheResult().BackButton);
        Tap(Row("Daily Dash").MoreButton);
        Tap(SeeTheDetails("DetailsJoined").BackButton);
        Tap(Row("Master Makers").PlayJoinBtn);
        Look("OutOfChips");
        Tap(Hub.NoMoneyDialogue.BuyBtn);
        Look("Shop");
        Tap(Await<MenuManager>().CloseShopButton);
        Tap(Await<MenuManager>().TourneyButton);
        OpenTab(Panels.DuelPanel);
        Look("Duels");
        MeetRivals();
        UIPanelController.Instance.ErrorFromServerRcvd(QuenloException.NoCode, null);
        Look("ServerError");
    }

    /// <summary>Opens the hub as a new player, up to the dialogue about the reward that waits for them.</summary>
    public void Arrive()
    {
        var menu = Await<MenuManager>(_ => QuenloController.Instance.ChechkForSession());
        Look("Menu");
        Tap(menu.TourneyButton);
        ChooseAName();
        Await<TourneyPanel>(hub => hub.theList.RowCount > 0 && hub.DialogueUI.IsRunning);
        Look("Unclaimed");
    }

    public void ClaimFromThePast()
    {
        Tap(Hub.DialogueUI.ButtonOne);
        var row = Await<CompTourneyItem>();
        Look("Past");
        Tap(row.ClaimButton);
        var claimed = Await<ClaimRewardPanel>();
        Look("Claimed");
        Tap(claimed.OkayButton);
        Tap(Hub.Title.liveButton);
    }

    public void OpenTab(Panels panel) => Tap(Hub.Tabs.Single(tab => tab.Panel == panel).Button);

    /// <summary>Drags the list along until the row of a tournament or duel of this name can be played.</summary>
    public TourneyItem Row(string name)
    {
        var list = Hub.theList;
        var stroke = list.IsLandscape ? new Vector2(-150, 0) : new Vector2(0, 150);
        for (var drags = 0; drags < 30; drags++)
        {
            player.Wait(LookSeconds);
            if (Stage.All<TourneyItem>().Find(row => row.Card.TourneyName.Text == name) is { } found
                && player.CanTap(found.PlayJoinBtn) && player.CanTap(found.MoreButton))
            {
                return found;
            }

            player.Drag([Screen.Center - stroke, Screen.Center + stroke], speed: 12);
        }

        throw new StallException($"The list has no row for {name}.");
    }

    /// <summary>Sits out the sample game, goes home, and answers the score.</summary>
    public int PlayTheGame()
    {
        var game = Await<GameManager>();
        player.Wait(12);
        player.Notice("Game");
        player.WaitUntil(() => game.gameOver, seconds: 30);
        Look("GameOver");
        Tap(game.HomeButton);
        return game.score;
    }

    public SubmitScore SeeTheResult()
    {
        var result = Await<SubmitScore>(screen => screen.Standings.theList.RowCount > 0);
        Look("Result", seconds: 1.5f);
        return result;
    }

    public DetailsPanelScript SeeTheDetails(string name)
    {
        var details = Await<DetailsPanelScript>(screen => !screen.Standings.LbLoadingPanel.Active);
        Look(name, seconds: 1.5f);
        return details;
    }

    /// <summary>Plays frames until such a component is live. The limit is in real time, as a socket needs.</summary>
    public T Await<T>(Func<T, bool>? ready = null) where T : Component
    {
        Until(() => Stage.Find<T>() is { } found && ready?.Invoke(found) != false, typeof(T).Name);
        return Stage.Find<T>()!;
    }

    public void Tap(Component control)
    {
        // A popup that is still growing has its buttons elsewhere.
        player.Wait(LookSeconds);
        Until(() => player.Tap(control), $"A tap on {control}");
    }

    public void Look(string name, float seconds = LookSeconds)
    {
        player.Wait(seconds);
        player.Notice(name);
    }

    /// <summary>
    /// Gives up once the patience has run out both in real time, which the service answers in, and in the game's own:
    /// on a loaded machine the frames of a duel take longer than they stand for.
    /// </summary>
    private void Until(Func<bool> condition, string what)
    {
        var (waited, frames) = (Stopwatch.StartNew(), 0);
        while (!condition())
        {
            if (waited.Elapsed > Patience && frames > Patience.TotalSeconds * App.FramesPerSecond)
            {
                throw new StallException($"{what} did not come. {ScreenReport.Describe()}");
            }

            Thread.Sleep(10);
            player.Step();
            frames++;
        }
    }

    private void SeeTheOffer()
    {
        Look("Hub", seconds: 3);
        Tap(Row("Daily Dash").Standing!.InfoButton);
        Look("Prizes");
        Tap(Hub.RewardPanel.CloseButton!);
        Tap(Row("Daily Dash").MoreButton);
        Tap(SeeTheDetails("Details").BackButton);
    }
}
