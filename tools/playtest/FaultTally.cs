namespace CaseWorkshop.Playtest;

/// <summary>Counts the faults of a run and prints each different one once.</summary>
internal sealed class FaultTally
{
    private readonly HashSet<string> seen = [];

    public FaultTally() => Faults.Reported += Note;

    public int Count => seen.Count;

    private void Note(string problem)
    {
        lock (seen)
        {
            if (seen.Add(problem))
            {
                Console.WriteLine($"fault {problem}");
            }
        }
    }
}
