/*
 * Checks tweens started from code and TweenPlayer components by stepping the UI's time by hand and
 * reading what they animate. Each test builds its boxes under Root, starts the motion, then steps
 * past or short of its duration. The steps overshoot on purpose, 0.3 s for a 0.2 s fade, so that
 * no check hangs on the last frame.
 */
namespace Qel.Tests;

public sealed class TweenTests : UiTest
{
    [Fact]
    public void EveryEaseStartsAtRestAndArrives()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.Apply(0), 0.0001f);
            // ThereAndBack is the one ease that ends where it began.
            Assert.Equal(ease == Ease.ThereAndBack ? 0 : 1, ease.Apply(1), 0.0001f);
        }
    }

    [Fact]
    public void ATweenCompletesOnceAndNotAfterItsOwnerIsGone()
    {
        UiRect wheel = Box(Root);
        UiRect doomed = Box(Root);
        List<string> done = [];
        Tween spin = Tween.TurnBy(wheel, new Vector3(0, 0, 810), 1).After(0.5f).Then(() => done.Add("spin"));
        Tween.Run(wheel, 0, _ => { }).Then(() => done.Add("instant"));
        Tween.Run(doomed, 0.1f, _ => { }).Then(() => done.Add("doomed"));
        doomed.Node.DestroyNow();

        StepSeconds(0.4f);
        // 0.4 s is still within the 0.5 s delay, so the turn has not begun.
        Assert.Equal(0, wheel.LocalAngles.Z);
        Tween.CompleteAll(wheel.Node);
        spin.Complete();
        StepSeconds(2);
        // 810 degrees is two full turns and 90 more.
        Assert.Equal(90, wheel.LocalAngles.Z, 0.01f);
        Assert.Equal(["instant", "spin"], done);
    }

    [Fact]
    public void InTakesOverFromOutAndTheLayoutKeepsItsPlace()
    {
        UiRect panel = Box(Root, 100, 40, Anchor.BottomLeft);
        panel.Node.Add(new TweenPlayer { Id = "in", Duration = 1 });
        TweenPlayer slide = panel.Node.Add(
            new TweenPlayer
            {
                Id = "out",
                To = new Vector3(-300, 0, 0),
                Duration = 1,
            }
        );

        slide.Restart("out");
        StepSeconds(0.5f);
        Vector2 halfway = panel.Shift;
        slide.Restart("in");
        // The second restart must start from the shift already reached, without a jump.
        Assert.True(halfway.X < -100 && panel.Shift == halfway);
        panel.Margin = new Edges(16);
        StepSeconds(1.1f);
        AssertAt(panel, 16, 16, 100, 40);
    }

    [Fact]
    public void APlayerReplaysWhenShownAndRewinds()
    {
        Image image = Box(Root).Node.Add<Image>();
        TweenPlayer fade = image.Node.Add(new TweenPlayer { Kind = TweenKind.Fade, Duration = 0.2f });
        int rewinds = 0;
        fade.Rewound.Add(() => rewinds++);
        StepSeconds(0.3f);
        Assert.Equal(0, image.Alpha);

        image.SetActive(false);
        image.SetActive(true);
        Assert.Equal(1, image.Alpha);
        fade.Complete();
        fade.PlayBackward();
        StepSeconds(0.3f);
        // One rewind is counted over the whole test, replay included.
        Assert.Equal((1, 1), (image.Alpha, rewinds));
    }
}
