using CaseWorkshop.Tournament;

namespace CaseWorkshop.Playtest;

// The profile, duels and friendly tournaments.
public sealed partial class TournamentTour
{
    public FriendlyPanel Friendly => Hub.FriendlyPanel.Get<FriendlyPanel>();

    /// <summary>Fills in the open editor, and answers the button that sends it.</summary>
    public Button FillInProfile(string typed, AvatarType group, int face)
    {
        var editor = Await<UpdatePlayerDetails>(screen => screen.nameInput.Interactable);
        Look("Profile");
        Tap(editor.nameInput);
        player.Type(typed);
        Tap(editor.avatarDetails[(int)group].tabButton);
        Tap(editor.Tiles[face - 1]);
        Look("ProfileFilled");
        return editor.updateButton;
    }

    /// <summary>From the search for an opponent to the end of the game, and answers the score.</summary>
    public int FightTheDuel()
    {
        var search = Await<MatchmakingPanel>();
        Look("Matchmaking", seconds: 1);
        Await<MatchmakingPanel>(_ => search.TotalReward.Active);
        Look("OpponentFound", seconds: 2.6f);
        return PlayTheGame();
    }

    public DuelResultPanel SeeTheDuelResult()
    {
        Look("DuelWaiting", seconds: 0.6f);
        Await<DuelResultPanel>(screen => screen.RewardContainer.Active);
        Look("DuelPot", seconds: 1.2f);
        var result = Await<DuelResultPanel>(screen => screen.Back.Owner.Active);
        Look("DuelResult");
        return result;
    }

    /// <summary>Fills in the form for a new friendly tournament, and answers the button that sends it.</summary>
    public Button FillInFriendly(string name)
    {
        Tap(Friendly.CreateButton);
        var form = Await<CreateFriendly>();
        Tap(form.nameInput);
        player.Type(name);
        Tap(form.attemptsInput);
        Look("FriendlyCreate");
        return form.CreateButton;
    }

    /// <inheritdoc cref="FillInFriendly"/>
    public Button FillInCode(string code)
    {
        Tap(Friendly.JoinButton);
        var form = Await<JoinFriendly>();
        Tap(form.codeInput);
        player.Type(code);
        Look("FriendlyJoin");
        return form.JoinButton;
    }

    public FriendlyTourneyItem FriendlyRow(string name)
    {
        Until(() => Find() is not null, $"The row of {name}");
        return Find()!;

        FriendlyTourneyItem? Find() => Stage.All<FriendlyTourneyItem>().Find(row => row.Card.TourneyName.Text == name);
    }

    private void ChooseAName() => Tap(FillInProfile("Poppy", AvatarType.human, face: 5));

    /// <summary>From the hub's list of duels, and back to the hub.</summary>
    private void MeetRivals()
    {
        Tap(Row("Spray-Off").PlayJoinBtn);
        FightTheDuel();
        Tap(SeeTheDuelResult().Back);
        OpenTab(Panels.FriendlyPanel);
        Look("FriendlyEmpty");
        Tap(FillInFriendly("Glitter Gang"));
        Tap(FriendlyRow("Glitter Gang").InviteButton);
        Look("FriendlyInvite");
        Tap(FillInCode("CASE42"));
        var openHouse = FriendlyRow("Open House");
        Look("Friendly");
        Tap(openHouse.InfoButton);
        Tap(SeeTheDetails("FriendlyDetails").BackButton);
        OpenTab(Panels.TourneyPanel);
        Tap(Row("Daily Dash").Standing!.LeaderBoard);
        var standings = Await<LeaderBoardPanel>(screen => screen.theList.RowCount > 0);
        Look("Standings", seconds: 2);
        Tap(standings.CloseBtn);
    }
}
