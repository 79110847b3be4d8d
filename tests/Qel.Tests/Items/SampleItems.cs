namespace Qel.Tests;

/// <summary>Items of the sample world that the sandbox's tests give, use and trade, by their numbers in its item table.</summary>
public static class SampleItems
{
    public const uint SmallHealthPotion = 1001;

    public const uint HealthPotion = 1002;

    public const uint SmallManaPotion = 1004;

    public const uint PotionOfHaste = 1011;

    public const uint ArcaneDust = 1201;

    public const uint SlimeJelly = 1204;

    public const uint SpottedCap = 1205;

    public const uint BoarTusk = 1206;

    public const uint IronIngot = 1211;

    /// <summary>The warrior's first sword.</summary>
    public const uint IronSword = 10201;

    /// <summary>The warrior's rare sword of Frostpine Pass.</summary>
    public const uint FrostpineBlade = 10202;

    /// <summary>The archer's first bow.</summary>
    public const uint AshwoodBow = 10301;
}
