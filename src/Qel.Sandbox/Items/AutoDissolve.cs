using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>The main switch of automatic dissolving, then one switch for each kind of item.</summary>
public sealed class AutoDissolveSettings
{
    public bool[] Switches { get; set; } = new bool[5];
}

/// <summary>Keeps the settings for automatic dissolving. No time can be charged, so nothing is dissolved.</summary>
public sealed class AutoDissolve : Feature
{
    protected internal override void SetUp()
    {
        On(CS_AUTO_DISSOLVE_OPTION_REQ, SendSettings);
        On(CS_AUTO_DISSOLVE_OPTION_CHANGE_REQ, Change);
    }

    private static void SendSettings(Character player)
    {
        const long secondsLeft = 0;
        var answer = new CNetMsg(SC_AUTO_DISSOLVE_OPTION_ACK);
        foreach (var isOn in player.Saved<AutoDissolveSettings>().Switches)
            answer.Add(isOn);
        player.Send(answer.Add(secondsLeft));
    }

    private static void Change(Character player, CNetMsg request)
    {
        foreach (ref var isOn in player.Saved<AutoDissolveSettings>().Switches.AsSpan())
            isOn = request.GetBool();
        request.Skip(sizeof(long));
        player.Send(Success(SC_AUTO_DISSOLVE_OPTION_CHANGE_ACK));
    }
}
