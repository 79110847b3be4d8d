/*
 * Checks how a button lends its captions a disabled colour and hands their own back. Each test
 * wires captions to a button, steps, switches Interactable off and on, and reads Color after a
 * step each time. What is read while disabled is the grey; the caption's own colour has to survive
 * underneath.
 */
namespace Qel.Tests;

public sealed class UiControlStateTests : UiTest
{
    private static readonly Color Grey = new(0.4f, 0.45f, 0.55f, 1);
    private static readonly Color Gold = new(1, 0.84f, 0, 1);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADisabledCaptionStaysGreyWhateverColourCodeGivesIt(bool colouredWhileDisabled)
    {
        Button button = Solid<Button>(Box(Root, 100, 40));
        Label caption = UiRect.Create("Text", button.Node).Node.Add<Label>();
        (button.Caption, button.CaptionDisabledColor) = (caption, Grey);
        Step();

        if (!colouredWhileDisabled)
            caption.Color = Gold;
        // Gold is set either just before this or just after it. Both orders must read grey while
        // disabled and gold afterwards, so a colour set in the meantime is kept and not lost.
        button.Interactable = false;
        if (colouredWhileDisabled)
            caption.Color = Gold;
        Step();
        Assert.Equal(Grey, caption.Color);

        button.Interactable = true;
        Step();
        Assert.Equal(Gold, caption.Color);
    }

    [Fact]
    public void EveryPartOfACaptionGreysWithTheControlAndGetsItsOwnColourBack()
    {
        Button button = Solid<Button>(Box(Root, 160, 40));
        Label word = UiRect.Create("Text", button.Node).Node.Add<Label>();
        Label price = UiRect.Create("Price", button.Node).Node.Add<Label>();
        Image currency = UiRect.Create("Currency", button.Node).Node.Add<Image>();
        (word.Color, price.Color) = (Gold, Color.White);
        (button.Caption, button.MoreCaptions, button.CaptionDisabledColor) = (word, [price, currency], Grey);
        Step();

        button.Interactable = false;
        Step();
        Assert.All(new Graphic[] { word, price, currency }, part => Assert.Equal(Grey, part.Color));

        button.Interactable = true;
        Step();
        // The currency picture was never given a colour, so it returns to the white it started
        // with.
        Assert.Equal([Gold, Color.White, Color.White], new[] { word.Color, price.Color, currency.Color });
    }
}
