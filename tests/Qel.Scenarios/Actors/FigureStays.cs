namespace Qel.Scenarios;

/// <summary>The figures that have kept within a short step of one spot for a while, as one does that fights there.</summary>
internal sealed class FigureStays
{
    private const float StepMetres = 0.8f;
    private const float StaySeconds = 1.5f;

    private readonly Dictionary<CActorBase, (Vector3 Spot, float Since)> _spots = [];

    public IEnumerable<CActorBase> Staying =>
        _spots
            .Where(pair => pair.Key.IsAlive() && Clock.Time - pair.Value.Since >= StaySeconds)
            .Select(pair => pair.Key);

    public void Follow(IEnumerable<CActorBase> figures)
    {
        foreach (var figure in figures)
        {
            Vector3 feet = figure.Transform.Position;
            if (!_spots.TryGetValue(figure, out var stay) || Vector3.Distance(stay.Spot, feet) > StepMetres)
                _spots[figure] = (feet, Clock.Time);
        }
    }
}
