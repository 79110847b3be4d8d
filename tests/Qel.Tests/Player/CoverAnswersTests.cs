namespace Qel.Tests;

public sealed class CoverAnswersTests : EngineTest
{
    private readonly CoverAnswers _answers = new();
    private readonly CActorPlayer _hero = new SceneObject("Hero").Add<CActorPlayer>();
    private readonly CActorPlayer _other = new SceneObject("Other").Add<CActorPlayer>();
    private static readonly Vector3 Eye = new(3, 6, -8);

    /// <summary>
    /// An answer holds for its figure from the eye that it was asked from, or a hair off it, and only in the frame that
    /// it was given in: in the next the figures may have moved.
    /// </summary>
    [Fact]
    public void An_answer_holds_for_its_figure_and_eye_within_its_frame()
    {
        _answers.Keep(_hero, Eye, inTheWay: true);
        _answers.Keep(_hero, Eye + Vector3.UnitX, inTheWay: false);

        Assert.True(_answers.Find(_hero, Eye + new Vector3(0, 0.0005f, 0)));
        Assert.False(_answers.Find(_hero, Eye + Vector3.UnitX));
        Assert.Null(_answers.Find(_hero, Eye + new Vector3(0, 0.01f, 0)));
        Assert.Null(_answers.Find(_other, Eye));

        Step();
        Assert.Null(_answers.Find(_hero, Eye));
    }
}
