/*
 * Checks that a material's Look reflects changes made after it was first read. Each case changes a
 * new material in one way and builds the expected look from the earlier one using with, so the
 * final comparison also catches any other property that changed by mistake.
 */
namespace Qel.Tests;

public sealed class SurfaceLookTests
{
    private static readonly Texture Picture = new(2, 2);

    /// <summary>Each change is made after the look was read once, so that a look kept from before would show.</summary>
    public static TheoryData<string> Changes =>
        ["colour", "texture", "rim", "dissolve", "blend", "cut-out", "shader", "copy"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_look_follows_every_change_of_the_material(string change)
    {
        var material = new Material(Shaders.Lit);
        // This read must come before the change; without it a look computed once and kept would go
        // unnoticed.
        var before = material.Look;
        var expected = before;

        switch (change)
        {
            case "colour":
                material.Color = new Color(1, 0, 0, 1);
                expected = before with { Color = new Color(1, 0, 0, 1) };
                break;
            case "texture":
                material.Texture = Picture;
                expected = before with { Texture = Picture };
                break;
            case "rim":
                material.Set(Uniforms.RimLevel, 0.5f);
                expected = before with { RimLevel = 0.5f };
                break;
            case "dissolve":
                material.Set(Uniforms.Dissolve, 0.25f);
                // The dissolve value arrives unchanged as Remaining: setting 0.25 gives 0.25, not
                // 0.75.
                expected = before with { Remaining = 0.25f };
                break;
            case "blend":
                material.Blend = Blend.Additive;
                expected = before with { Blend = Blend.Additive };
                break;
            case "cut-out":
                material.SetKeyword("_ALPHATEST_ON", true);
                // The keyword alone turns the look's blend into a cut-out; the material's Blend is
                // not set here.
                expected = before with { Blend = Blend.Cutout };
                break;
            case "shader":
                // An unlit surface has no rim of its own, so its power falls back to nothing.
                material.Shader = Shaders.Unlit;
                expected = before with { RimPower = 0, RimColor = Vector4.Zero };
                break;
            case "copy":
                // The source uses the same shader and differs only in colour, so colour is all
                // that the copy may change in the look.
                var other = new Material(Shaders.Lit) { Color = new Color(0, 1, 0, 1) };
                material.CopyFrom(other);
                expected = before with { Color = new Color(0, 1, 0, 1) };
                break;
        }

        // Guards the test itself: if a case expected the value already there, a look that ignored
        // the change would pass.
        Assert.NotEqual(before, expected);
        Assert.Equal(expected, material.Look);
    }
}
