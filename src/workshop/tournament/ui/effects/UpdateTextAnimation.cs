namespace CaseWorkshop.Tournament;

/// <summary>A count under way, for its caller to poll.</summary>
public sealed class UpdateTextAnimation(int start, int end, float seconds)
{
    public int startValue => start;
    public int endValue => end;
    public float duration => seconds;

    /// <summary>From 0 to 1, for callers that fade something in step with the count.</summary>
    public float doneRatio { get; set; }

    public float timer { get; set; }
    public bool done { get; set; }
}
