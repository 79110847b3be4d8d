/*
 * Checks which picture of a main menu button turns grey when the button is made inactive, using
 * small buttons built in code.
 */
namespace Qel.Tests;

public sealed class MainMenuButtonTests : EngineTest
{
    /// <summary>
    /// Each channel is 25/64, which a float holds exactly, so the colours can be compared for
    /// equality.
    /// </summary>
    private static readonly Color Grey = new(0.390625f, 0.390625f, 0.390625f, 1);

    [Theory]
    [InlineData(true, "Icon_Off")]
    [InlineData(false, "Icon_On")]
    public void A_sponsor_button_without_an_icon_greys_the_picture_that_shows(bool offShows, string greyed)
    {
        var button = NewButton("Btn_Sponsor", "Icon_Off", "Icon_On");
        // Only Icon_Off is switched; Icon_On stays active in both cases. Greying must therefore
        // follow whether Icon_Off shows.
        button.Node.Child("Icon_Off")!.SetActive(offShows);

        new CUIMainMenu().SetButtonActive(button, false);

        Assert.Equal(Grey, button.Node.FindChildComponent<Image>(greyed)!.Color);
        Assert.False(button.Interactable);
    }

    [Fact]
    public void Another_button_greys_only_its_icon()
    {
        var button = NewButton("Btn_Pet", "Icon", "Icon_Off");

        new CUIMainMenu().SetButtonActive(button, false);

        Assert.Equal(Grey, button.Node.FindChildComponent<Image>("Icon")!.Color);
        // The second picture must keep its white, which shows that the sponsor button's choice
        // does not apply here.
        Assert.Equal(Color.White, button.Node.FindChildComponent<Image>("Icon_Off")!.Color);
    }

    /// <summary>
    /// Picture names matter, since the images are looked up by them.
    /// </summary>
    private static Button NewButton(string name, params string[] pictures)
    {
        var node = SceneObject.Create<UiRect>(name);
        foreach (string picture in pictures)
            SceneObject.Create<UiRect>(picture, node).Add<Image>();
        return node.Add<Button>();
    }
}
