namespace CaseWorkshop.Crafting;

// How the vertices answer the pen.
public sealed partial class ShapesMorpher
{
    private const float _radius = 0.36f, _strength = 4, _horizontalStrength = 0.015f, _verticalStrength = 0.017f;

    /// <summary>Less than this is the pen's own trembling.</summary>
    private const float LeastForce = 0.001f;

    /// <summary>The gain of the vertices with the shortest way to go, and of those with the longest.</summary>
    private const float NearGain = 5, FarGain = 1;

    /// <summary>How much faster a vertex moves at the end of its way than at the start.</summary>
    private const float _progressToPowerRatio = 1;

    private const float _minStrengthToActivateRetraction = 0.3f, _retractionTime = 2, _retractionForce = 40;

    /// <summary>The rounds of levelling for each unit of a stroke's strength.</summary>
    private const float Runniness = 10;

    private static readonly Curve _falloffCurve = new((0, 1), (0.45f, 0.72f), (1, 0));

    /// <summary>Thick paint creeps back a little behind a fast stroke; a thin coat stays.</summary>
    private static readonly Curve _retractionForceOverProgress = new((0, -0.1f), (0.7f, 0));

    private static readonly Curve _retractionForceOverVertexDistance = new((0, 0), (0.4f, 1), (1, 0));

    private Vector3[] _pointsNormalizedPos = [];
    private float[] _distanceToStrength = [];
    private float[] _retractionTimers = [];
    private Neighbours neighbours = null!;

    private static float Mean(Vector3 progress) => Vector3.Sum(progress) / 3;

    private static Vector3 Clamped(Vector3 progress) => Vector3.Clamp(progress, Vector3.Zero, Vector3.One);

    private void MapVertices()
    {
        var travels = _interpolatedMeshes[0].Positions.Zip(_interpolatedMeshes[^1].Positions, Vector3.Distance).ToArray();
        var (least, most) = (travels.Min(), travels.Max());
        _distanceToStrength = Array.ConvertAll(travels, travel => Num.Lerp(NearGain, FarGain, Num.Fraction(least, most, travel)));
        _pointsNormalizedPos = new Vector3[travels.Length];
        _retractionTimers = new float[travels.Length];
        neighbours = new(travels.Length, _mesh.Triangles);
    }

    private void Press(Vector3 point, float strength)
    {
        for (var i = 0; i < _pointsNormalizedPos.Length; i++)
        {
            // Most of the layer lies beyond the pen's reach, where the curve ends at nothing and nothing changes.
            var reach = Vector3.Distance(point, _mesh.Positions[i]) / _radius;
            if (reach >= 1)
            {
                continue;
            }

            var weights = _falloffCurve.At(reach) * new Vector3(_horizontalStrength, _verticalStrength, _horizontalStrength);
            if (strength > _minStrengthToActivateRetraction)
            {
                _retractionTimers[i] = MathF.Max(_retractionTimers[i], weights.X * weights.Y * _retractionTime);
            }

            ref var progress = ref _pointsNormalizedPos[i];
            progress = Clamped(
                progress + weights * strength * _distanceToStrength[i] * (1 + Mean(progress) * _progressToPowerRatio));
        }

        Level(rounds: (int)MathF.Ceiling(strength * Runniness));
    }

    /// <summary>
    /// Stirred paint drags its neighbours along. Without that, the middle would overtake the rim and fold over it.
    /// </summary>
    private void Level(int rounds) => neighbours.Level(_pointsNormalizedPos, rounds);

    private bool Retract()
    {
        var pull = _retractionForceOverProgress.At(_currentProgress) * _retractionForce / _retractionTime;
        var hasMoved = false;
        for (var i = 0; i < _retractionTimers.Length; i++)
        {
            if (_retractionTimers[i] > 0)
            {
                ref var progress = ref _pointsNormalizedPos[i];
                progress = Clamped(
                    progress + new Vector3(_retractionForceOverVertexDistance.At(Mean(progress)) * pull * _retractionTimers[i]));
                _retractionTimers[i] = MathF.Max(0, _retractionTimers[i] - Clock.Delta);
                hasMoved = true;
            }
        }

        return hasMoved;
    }

    private bool FlowOn()
    {
        if (_currentProgress == 1)
        {
            return false;
        }

        foreach (ref var progress in _pointsNormalizedPos.AsSpan())
        {
            progress = Clamped(progress + new Vector3(Clock.Delta));
        }

        return true;
    }

    /// <summary>Puts each vertex where its progress says, within the bounds, and takes the mean.</summary>
    private void Reshape()
    {
        var (legs, sum) = (_interpolatedMeshes.Length - 1, 0f);
        for (var i = 0; i < _pointsNormalizedPos.Length; i++)
        {
            var position = _interpolatedMeshes[0].Positions[i];
            for (var leg = 0; leg < legs; leg++)
            {
                var along = Clamped(_pointsNormalizedPos[i] * legs - new Vector3(leg));
                position = Vector3.Lerp(position, _interpolatedMeshes[leg + 1].Positions[i], along);
            }

            _mesh.Positions[i] = Bounds?.Within(position) ?? position;
            sum += Mean(_pointsNormalizedPos[i]);
        }

        _mesh.SmoothNormals();
        _currentProgress = Num.Clamp01(sum / _pointsNormalizedPos.Length);
    }
}
