namespace CaseWorkshop.Tournament;

/// <summary>A reel of rows. Each that runs out at the bottom comes back in at the top.</summary>
public sealed class LeaderBoardScroll : Element
{
    /// <summary>In units a frame. It divides the rows' spacing, so that they pass every place exactly.</summary>
    private const int ScrollSpeed = 20;

    private const float Bottol = -600;
    private const float Top = 100;

    /// <summary>The row of this number has gone back to the top.</summary>
    public event Action<int, LeaderInfoBar>? OutOfViewEvent;

    /// <summary>The watched row has moved here.</summary>
    public event Action<int, Vector2>? BarPosEvent;

    /// <summary>From the top down, unless <see cref="Init"/> has turned them.</summary>
    public required List<LeaderInfoBar> m_Scorll { get; init; }

    /// <summary>The number of the row to watch.</summary>
    public int ListenID { get; set; } = -1;

    public bool IsSpinning { get; set; }

    public void Init(bool Reverse)
    {
        if (Reverse)
        {
            m_Scorll.Reverse();
        }
    }

    protected override void OnTick()
    {
        if (IsSpinning)
        {
            Move();
        }
    }

    private void Move()
    {
        for (var number = 0; number < m_Scorll.Count; number++)
        {
            var row = m_Scorll[number];
            var y = MathF.Round(row.Box.Offset.Y) - ScrollSpeed;
            row.Box.Offset = new(0, y < Bottol ? Top : y);
            if (y < Bottol && IsSpinning)
            {
                OutOfViewEvent?.Invoke(number, row);
            }

            if (number == ListenID && IsSpinning)
            {
                BarPosEvent?.Invoke(number, row.Box.Offset);
            }
        }
    }
}
