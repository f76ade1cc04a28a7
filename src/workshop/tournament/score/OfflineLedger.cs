namespace CaseWorkshop.Tournament;

/// <summary>
/// Moves points from the offline to the online score as the service accepts them. Submits may overlap and carry the same
/// points, and more may be saved meanwhile, so each remembers how far the running sum of all offline points had got.
/// </summary>
internal sealed class OfflineLedger
{
    private Parcel settled;
    private int sent;
    private int underWay;

    public Parcel Send()
    {
        underWay++;
        return new(++sent, settled.PointsSoFar + GameSettingPrefs.OfflineLeaderBoardScore);
    }

    public void Fail() => underWay--;

    public void Accept(Parcel parcel, long bestScore)
    {
        underWay--;
        if (parcel.Number > settled.Number)
        {
            GameSettingPrefs.OnlineLeaderBoardScore = bestScore;
            GameSettingPrefs.OfflineLeaderBoardScore -= parcel.PointsSoFar - settled.PointsSoFar;
            settled = parcel;
        }
    }

    /// <summary>Takes a fetched score, unless that may already hold points whose submit is still unanswered.</summary>
    public void Report(long score)
    {
        if (underWay == 0)
        {
            GameSettingPrefs.OnlineLeaderBoardScore = score;
        }
    }

    public readonly record struct Parcel(int Number, long PointsSoFar);
}
