namespace Qel.Scenarios;

/// <summary>Quests of the sample story that scenarios play, by their numbers in its quest table.</summary>
public static class SampleQuests
{
    /// <summary>The glade's last lesson, a word with its watchman; the next quest leads through the arch to Aldmoor.</summary>
    public const uint TheWayOut = 1000007;

    /// <summary>The town's errand about the dark lantern, which ends where the hero stands.</summary>
    public const uint TheDarkLantern = 1000008;

    /// <summary>The elder's quest in town, which a new hero follows to him and ends before King Aldric.</summary>
    public const uint AnAudience = 1000009;

    /// <summary>Mirel's quest that leads out of town, through its gate, to Ford Hamlet.</summary>
    public const uint ATrailOfSparks = 1000010;

    /// <summary>Hob's boars, the first hunt at Amber Ford.</summary>
    public const uint TuskAndTurnip = 1000011;

    /// <summary>Hob's wolves, a hunt at Amber Ford whose reward is claimed in the field.</summary>
    public const uint MothsWithTeeth = 1000012;

    /// <summary>Hob's quest to break the barricade across the road to the goblins' camp, at Amber Ford.</summary>
    public const uint KnockLoudly = 1000013;

    /// <summary>The bandits of Amber Ford, to be defeated.</summary>
    public const uint LightFingers = 1000014;

    /// <summary>The bandits' chest, to be opened.</summary>
    public const uint TheGlowingSack = 1000015;

    /// <summary>The ember golems of Amber Ford, to be defeated.</summary>
    public const uint TheFirstEmber = 1000016;

    /// <summary>Scout Edda's greeting at the outpost of Frostpine Pass.</summary>
    public const uint TheLastOutpost = 1000017;

    /// <summary>Scout Edda's hunt of the frost boars.</summary>
    public const uint ShortRations = 1000018;

    /// <summary>The ice golems of Frostpine Pass, to be defeated.</summary>
    public const uint TheSecondEmber = 1000020;

    /// <summary>The return to the rekindled town, to speak to Mirel.</summary>
    public const uint Homecoming = 1000025;

    /// <summary>King Aldric's word after the homecoming.</summary>
    public const uint NotRunningAway = 1000026;

    /// <summary>King Aldric's quest against the Black Knight, in the Drowned Vault.</summary>
    public const uint TheBlackKnight = 1000027;

    /// <summary>Old Finn's quest, whose hunt lies in Greywater Fen, beyond the town's south gate.</summary>
    public const uint LowWater = 1000028;
}
