namespace CaseWorkshop.Game;

/// <summary>Sits on the filling of a step's bar. It rises smoothly to its target and falls at once.</summary>
public sealed class ProgressBarView : Component
{
    private const float RiseRate = 8;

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

    protected override void OnTick() =>
        _image.Fill = Num.Lerp(MathF.Min(_image.Fill, _currentValue), _currentValue, Clock.Delta * RiseRate);
}
