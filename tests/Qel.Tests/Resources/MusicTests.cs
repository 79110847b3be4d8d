/*
 * Checks that CSoundManager fades from one track to another, and that a fade can be called off.
 * The constructor starts each test with the lobby track, and the tests then watch the clip and
 * volume of the SoundSource on the manager's own node.
 */
namespace Qel.Tests;

public sealed class MusicTests : EngineTest
{
    private readonly AudioClip _lobby = Track();
    private readonly AudioClip _field = Track();
    private readonly CSoundManager _music;
    private readonly SoundSource _source;

    public MusicTests()
    {
        _music = new SceneObject("Music").Add(new CSoundManager { m_LobbyBGM = _lobby });
        _source = _music.Node.Require<SoundSource>();
    }

    [Fact]
    public void A_smooth_change_fades_out_and_then_in()
    {
        // The time of one fade, out or in. After half of it the volume is halved; the rest takes
        // another one and a half, so the two stepped below are enough.
        var fadeSeconds = _music.Volume / CSoundManager.CHANGING_SPEED;
        _music.ChangeBGM(_field, isSmooth: true);
        StepSeconds(fadeSeconds / 2);
        Assert.Same(_lobby, _source.Clip);
        Assert.Equal(_music.Volume / 2, _source.Volume, 0.05f);

        StepSeconds(fadeSeconds * 2);
        Assert.Same(_field, _source.Clip);
        Assert.Equal(_music.Volume, _source.Volume);
        Assert.False(_lobby.IsLoaded);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_fade_that_is_called_off_never_reaches_its_track(bool byLeavingTheWorld)
    {
        _music.ChangeBGM(_field, isSmooth: true);
        Step(5);
        if (byLeavingTheWorld)
            _music.SetGameStep(CGameManager.EGameStep.GS_LOBBY);
        else
            _music.ChangeBGM(_lobby, isSmooth: true);

        // Long enough for a change still pending to show itself.
        StepSeconds(5);
        Assert.Same(_lobby, _source.Clip);
        Assert.Equal(_music.Volume, _source.Volume);
    }

    private static AudioClip Track() => new(60, () => throw new InvalidOperationException("There is no device."));
}
