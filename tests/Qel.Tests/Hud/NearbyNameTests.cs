namespace Qel.Tests;

/// <summary>A name in the nearby list stays whole on its line where it fits, and is broken only where it does not.</summary>
public sealed class NearbyNameTests : WidgetTest
{
    private readonly CUIRaiderHUDSlot _slot;
    private readonly Label _name;

    public NearbyNameTests()
    {
        var list = Assets.Load<Template>("UI/Hud/RaiderHUD")!.Instantiate(Root.Node);
        _slot = list.Child("List")!.FindBelow<CUIRaiderHUDSlot>(includeInactive: true)!;
        _name = _slot.Node.Child("Name")!.Require<Label>();
    }

    /// <summary>The name comes before the list is first laid out, when its line has no width yet.</summary>
    [Theory]
    [InlineData("Black Knight", "Black Knight", 16)]
    [InlineData("Green Slime", "Green Slime", 16)]
    [InlineData("Shade of the Barrow King", "Shade\nof the Barrow King", 14)]
    [InlineData("Wwwwww Wwwww", "Wwwwww\nWwwww", 16)]
    public void A_name_is_broken_only_where_it_does_not_fit_its_line(string name, string shown, float fontSize)
    {
        _slot.SetData(1, EObjectBaseType.OT_ACTOR_MONSTER, name, Color.White, bAttack: false, bSelect: false, "");
        Step();

        Assert.Equal((shown, fontSize), (_name.Text, _name.FontSize));
    }
}
