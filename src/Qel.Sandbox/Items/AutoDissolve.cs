/*
 * A gained item is checked against the player's switches at once, but dissolved in a later step
 * that looks at the bag afresh. A repeating step counts down the time of playing characters and
 * turns the main switch off when it runs out. Switches and time share one saved settings object
 * per player, and the client gets the whole of it after each change.
 */
using static Qel.Protocol;

namespace Qel.Sandbox;

/// <summary>Turns plain equipment that a player gains into dust, while that is switched on and time is left.</summary>
public sealed class AutoDissolve : Feature
{
    private const uint ArcaneDust = 1201;

    protected internal override void SetUp()
    {
        On(CS_AUTO_DISSOLVE_OPTION_REQ, SendSettings);
        On(CS_AUTO_DISSOLVE_OPTION_CHANGE_REQ, Change);
        Every(1, UseUpTime);

        // After the moment of the gain, so that whatever gave the item has finished with it.
        Listen<ItemGained>(e =>
        {
            if (IsChosen(e.Character, e.ItemIndex))
                After(0, () => Dissolve(e.Character, e.ItemIndex));
        });
        Command("dissolvetime SECONDS", "Sets the time left for automatic dissolving", SetTime);
    }

    private static void SendSettings(Character player)
    {
        var settings = player.Saved<AutoDissolveSettings>();
        var answer = new CNetMsg(SC_AUTO_DISSOLVE_OPTION_ACK);
        foreach (var isOn in settings.Switches)
            answer.Add(isOn);
        player.Send(answer.Add(settings.SecondsLeft));
    }

    private static void Change(Character player, CNetMsg request)
    {
        // The ref variable writes into the saved array itself. The five flags arrive in the order
        // in which SendSettings writes them, the main switch first.
        foreach (ref var isOn in player.Saved<AutoDissolveSettings>().Switches.AsSpan())
            isOn = request.GetBool();
        // The time field in the request is passed over, so a client cannot set its own time.
        request.Skip(sizeof(long));
        player.Send(Success(SC_AUTO_DISSOLVE_OPTION_CHANGE_ACK));
        SendSettings(player);
    }

    private static void SetTime(Character player, Arguments args)
    {
        player.Saved<AutoDissolveSettings>().SecondsLeft = args.Int(0);
        SendSettings(player);
    }

    private static bool IsChosen(Character player, uint item)
    {
        // Switch 0 is the main switch and must be on; switches 1 to 4 each stand for one pair of
        // kind and grade below. A character without a session is left alone.
        if (player.Session is null || player.Saved<AutoDissolveSettings>().Switches is not [true, ..] switches)
            return false;

        var row = ItemTables.Items.Get(item);
        return (row.Enum<EItemType>("Type"), row.Enum<EItemGrade>("Grade")) switch
        {
            (EItemType.IT_WEAPON or EItemType.IT_ARMOR, EItemGrade.IG_NARMAL) => switches[1],
            (EItemType.IT_WEAPON or EItemType.IT_ARMOR, EItemGrade.IG_GOOD) => switches[2],
            (EItemType.IT_SOUL_STONE, EItemGrade.IG_NARMAL) => switches[3],
            (EItemType.IT_SOUL_STONE, EItemGrade.IG_GOOD) => switches[4],
            _ => false,
        };
    }

    private void Dissolve(Character player, uint index)
    {
        var bag = player.Belongings;
        // The bag may have changed since the gain, so the item is searched for again. If none is
        // left, the null fails the pattern below and nothing happens.
        var newest = bag.Items.LastOrDefault(item => item.Index == index);
        if (newest is { IsLocked: false, Enchant: 0 } && !bag.IsWorn(newest))
        {
            // Taken before the dust is paid, so that a slot freed by the item can hold the dust;
            // what still does not fit goes to the post.
            Use<Bag>().Take(player, newest, 1);
            Use<Bag>().Pay(player, new Goods(ArcaneDust));
        }
    }

    private void UseUpTime()
    {
        foreach (var player in Roster.Playing)
        {
            var settings = player.Saved<AutoDissolveSettings>();
            // The time goes down only while the main switch is on. From 2 it drops to 1 and the
            // loop moves on; from 1 it reaches 0 and the switch goes off. Switched on with 0 left,
            // it drops to -1 and is set back to 0.
            if (!settings.Switches[0] || --settings.SecondsLeft > 0)
                continue;

            (settings.Switches[0], settings.SecondsLeft) = (false, 0);
            SendSettings(player);
        }
    }
}
