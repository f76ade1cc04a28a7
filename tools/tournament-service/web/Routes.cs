/*
 * Ties each address to its handler and puts the same frame around nearly all of them. Map builds
 * the handlers, seeds the bots and registers the routes. Get and Post add the /v1/ prefix and pass
 * through InSession, which turns the bearer token into a Player. Answering then reads the request,
 * runs the handler in a transaction and writes its result as JSON. A handler turns a request down
 * by throwing a Refusal, which becomes the error reply.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;

namespace CaseWorkshop.TournamentService;

/// <summary>Every address of the service. A request is answered alone and in one transaction.</summary>
internal sealed class Routes(WebApplication web, Store store, Credentials credentials)
{
    private readonly Players players = new(store);

    public void Map()
    {
        var contests = new Contests(store);
        var bots = new Bots(store, players, contests);
        // Seeding has a transaction of its own, since no request is there to provide one, and
        // finishes before any route is registered.
        store.InTransaction(bots.Seed);

        var accounts = new Accounts(players, bots, credentials);
        // This skips InSession, because a caller who is signing in has no token yet.
        web.MapPost("/v1/authenticate", Answering(accounts.Authenticate));
        Post("updateuserinfo", accounts.UpdateProfile);

        MapTournaments(new(contests, bots));
        MapDuels(new(store, contests));
        MapRewards(new(contests));
        MapLeaderboards(new(contests, bots));

        web.MapGet("/avatars/{group}/{number}.png", Avatars.Serve);
        // Going through Answering gives an unknown address the usual JSON error with 404. The body
        // is still read first, so a malformed one gets 400 instead.
        web.MapFallback("{**path}", Answering(_ => throw Refusal.Unknown("There is no such address.")));
    }

    private static Task Refuse(HttpResponse response, Refusal refusal)
    {
        response.StatusCode = refusal.Status;
        return response.WriteAsJsonAsync(new { error = refusal.Message, errorcode = refusal.Status }, Replies.Format);
    }

    private void MapTournaments(Tournaments tournaments)
    {
        // The handler ignores both arguments, yet the caller still needs a valid session, because
        // Get adds that check.
        Get("getcurrencylist", (_, _) => new { currencylist = new[] { new { name = "Gems", key = Catalogue.Currency } } });
        Get("gettournamentdetails", tournaments.List);
        Post("jointournament/{id}", tournaments.Join);
        Post("playtournament/{id}", tournaments.Play);
        Post("submitscore/{id}", tournaments.Submit);
        Get("leaderboard/{id}", tournaments.Standings);
        Post("createtournament", tournaments.CreateFriendly);
        Post("joinprivatetournament", tournaments.JoinFriendly);
    }

    private void MapDuels(Duels duels)
    {
        Post("joinduel/{id}", duels.Join);
        Post("submitduelscore/{id}", duels.Submit);
    }

    private void MapRewards(Rewards rewards)
    {
        Get("completedtournaments", rewards.Completed);
        Get("unclaimedrewards", rewards.Unclaimed);
        Post("claimreward/{id}", rewards.Claim);
        Get("leaderboards/unclaimedreward", rewards.UnclaimedOnBoards);
        Post("leaderboards/claimreward", rewards.ClaimOnBoard);
    }

    private void MapLeaderboards(Leaderboards boards)
    {
        Get("leaderboards/list", boards.List);
        Get("leaderboards/members", boards.Members);
        Get("leaderboards/aroundowner", boards.Around);
        Get("leaderboards/lastplayed", boards.LastPlayed);
        Post("leaderboards/score", boards.Submit);
    }

    private void Get(string path, Func<Call, Player, object> answer) => web.MapGet($"/v1/{path}", InSession(answer));

    private void Post(string path, Func<Call, Player, object> answer) => web.MapPost($"/v1/{path}", InSession(answer));

    /// <summary>
    /// The token is looked up inside the function given to Answering, so the lookup shares the
    /// handler's transaction. A missing Authorization header arrives here as an empty token.
    /// </summary>
    private RequestDelegate InSession(Func<Call, Player, object> answer) => Answering(call =>
        answer(call, players.WithToken(call.Bearer) ?? throw Refusal.Stranger("Your session is not valid.")));

    private RequestDelegate Answering(Func<Call, object> answer) => async context =>
    {
        try
        {
            var call = await Call.Read(context.Request);
            object reply = "";
            // The body is read before the transaction and the reply is sent after it, so a slow
            // client does not hold the store.
            store.InTransaction(() => reply = answer(call));
            await context.Response.WriteAsJsonAsync(reply, Replies.Format);
        }
        catch (Refusal refusal)
        {
            await Refuse(context.Response, refusal);
        }
        catch (Exception failure) when (!context.RequestAborted.IsCancellationRequested)
        {
            // The full exception goes only to the error output, and the player gets a general
            // message. If the caller has hung up, the filter lets the exception pass, as nobody is
            // left to answer.
            Console.Error.WriteLine($"The tournament service failed: {failure}");
            await Refuse(context.Response, new(500, "Something went wrong. Please try again."));
        }
    };
}
