namespace CaseWorkshop.Game;

/// <summary>Sits on the filling of a step's bar. It rises smoothly to its target and falls at once.</summary>
public sealed class ProgressBarView : Component
{
    private const float RiseRate = 8;

    /// <summary>
    /// The most that a bar short of its end shows. A full bar tells the player that the step is done, so one that is
    /// still waiting (for the last edge of glue, or a corner of a hole) stops a gap short of full that can be seen,
    /// however close its count has come.
    /// </summary>
    public const float AlmostFull = 0.95f;

    private Image _image = null!;
    private float _currentValue;

    public required Label _Text { get; init; }

    public void SetFillValue(float value) => _currentValue = Num.Clamp01(value);

    public float GetFillValue() => _currentValue;

    public void SetText(string text)
    {
        _Text.Owner.Show();
        _Text.Text = text;
    }

    protected override void OnCreate() => _image = Owner.Get<Image>();

    protected override void OnTick()
    {
        var shown = _currentValue < 1 ? MathF.Min(_currentValue, AlmostFull) : 1;
        _image.Fill = Num.Lerp(MathF.Min(_image.Fill, shown), shown, Clock.Delta * RiseRate);
    }
}
