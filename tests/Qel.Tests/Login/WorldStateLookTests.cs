/*
 * Calls CUILogin.SetServerState on a fresh label and reads back what it changed. Known state
 * numbers set a colour, and 200 and 210 share one, while an unknown number must touch nothing.
 */
namespace Qel.Tests;

/// <summary>How the world list colours a world's state.</summary>
public sealed class WorldStateLookTests : EngineTest
{
    [Theory]
    [InlineData(0u, 0.2f, 1f, 1f)]
    [InlineData(1u, 0f, 1f, 0f)]
    [InlineData(10u, 1f, 1f, 0.2f)]
    [InlineData(20u, 1f, 0.2f, 1f)]
    [InlineData(200u, 1f, 0f, 0f)]
    [InlineData(210u, 1f, 0f, 0f)]
    public void Each_state_wears_the_colour_that_the_world_list_names(uint state, float red, float green, float blue)
    {
        var label = UiRect.Create("State").Node.Add<Label>();

        CUILogin.SetServerState(state, label);

        Assert.Equal(new Color(red, green, blue, 1), label.Color);
    }

    [Fact]
    public void An_unknown_state_leaves_the_label_as_it_is()
    {
        // Both text and colour are set beforehand, so that a change to either would show.
        var label = UiRect.Create("State").Node.Add<Label>();
        (label.Text, label.Color) = ("Quiet", Color.White);

        CUILogin.SetServerState(5, label);

        Assert.Equal(("Quiet", Color.White), (label.Text, label.Color));
    }
}
