namespace CaseWorkshop.Tournament;

/// <summary>A change of scale under way, for its caller to poll.</summary>
public sealed class ScaleInAnimation(Vector3 start, Vector3 end, float seconds)
{
    public Vector3 startScale => start;
    public Vector3 endScale => end;
    public float duration => seconds;
    public float timer { get; set; }
    public bool done { get; set; }
}
