namespace CaseWorkshop.Engine.Timing;

/// <summary>The points in a frame at which routines go on.</summary>
internal enum Moment
{
    Tick,
    FixedStep,
    EndOfFrame,
}
