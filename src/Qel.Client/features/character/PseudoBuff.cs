namespace Qel;

/// <summary>Buffs that the client starts itself, so that lasting bonuses show among the buff icons.</summary>
public static class PseudoBuff
{
    public const uint PetCollection = 10101;
    public const uint ItemCollection = 10102;
    public const uint MonsterCollection = 10136;
    public const uint MonsterBuffs = 10162;
    public const uint Titles = 10200;
    public const uint PetItems = 60001;
    public const uint PetUniqueAbility = 80000;

    // Their rows have no duration, so the clock keeps them however short this is.
    private const float Seconds = 20;

    public static void StartIf(bool applies, uint buff)
    {
        if (applies)
            CharacterWindows.Clock?.AddBuff(buff, Seconds);
    }

    public static void Start(uint buff) => StartIf(true, buff);

    public static void End(uint buff)
    {
        CharacterWindows.Clock?.EndBuff(buff);
        CharacterWindows.OwnActor?.EndBuff(buff);
    }
}
