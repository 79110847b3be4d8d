/*
 * Counts the vibrations that COption's alarm calls ask for. The test object installs itself as the
 * vibrator, so an alarm that fires comes back to Vibrate and adds to _vibrations. The base class
 * removes the vibrator again when the test ends.
 */
namespace Qel.Tests;

public sealed class AlarmTests : LocalFilesTest, IVibrator
{
    private int _vibrations;

    public AlarmTests() => CDeviceViberater.Vibrator = this;

    [Fact]
    public void AnAlarmFiresOnceUntilItsValueRecovers()
    {
        // The first 50 fires, 49 and 10 stay silent, and only the second 51 arms the alarm for the
        // last 50.
        int[] potions = [51, 50, 49, 10, 51, 50];

        var fired = potions.Select(count =>
        {
            COption.PlayAlramHealthRecoveryNum(count);
            return _vibrations;
        });

        Assert.Equal([0, 1, 1, 1, 1, 2], fired.ToList());
    }

    [Fact]
    public void HitsInTheSameSecondVibrateOnce()
    {
        GameTimer.SetServerTime(4_000_000_000);
        COption.PlayAlramAutoBattleAttackToMeOtherUser();
        COption.PlayAlramAutoBattleAttackToMeOtherUser();
        Assert.Equal(1, _vibrations);

        GameTimer.SetServerTime(4_000_000_001);
        COption.PlayAlramAutoBattleAttackToMeOtherUser();
        Assert.Equal(2, _vibrations);
    }

    void IVibrator.Vibrate(long milliseconds) => _vibrations++;

    void IVibrator.Vibrate(long[] pattern, int repeat) => _vibrations++;

    void IVibrator.Cancel() { }
}
