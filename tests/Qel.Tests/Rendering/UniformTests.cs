/*
 * Checks that Uniform remembers the last value it took and answers with its location when the
 * program must be told, or null when nothing changed. The steps share one instance, so each result
 * depends on the value before it and their order matters.
 */
using Qel.Desktop;

namespace Qel.Tests;

public sealed class UniformTests
{
    [Fact]
    public void A_value_is_handed_over_only_when_it_differs_from_the_last_one()
    {
        var uniform = new Uniform(location: 7);

        // Each step: the value given, and whether the program must be told.
        (object Value, bool IsHandedOver)[] steps =
        [
            (1f, true),
            (1f, false),
            (2f, true),
            (1f, true),
            (-0f, true),
            (0f, true),
            (0f, false),
            (float.NaN, true),
            (float.NaN, false),
            (new Vector4(1, 2, 3, 4), true),
            (new Vector4(1, 2, 3, 4), false),
            (new Vector4(1, 2, 3, 5), true),
            (Matrix4x4.Identity, true),
            (Matrix4x4.Identity, false),
            (Matrix4x4.CreateTranslation(0, 0, 1), true),
        ];
        // Zero and negative zero count as different though they compare equal, and a repeated NaN
        // counts as the same though it does not equal itself.
        foreach (var (value, isHandedOver) in steps)
        {
            // The values are boxed, so the switch recovers each one's type before passing it on.
            int? location = value switch
            {
                float single => uniform.Takes(single),
                Vector4 vector => uniform.Takes(vector),
                Matrix4x4 matrix => uniform.Takes(matrix),
                _ => throw new ArgumentException(value.GetType().Name),
            };
            Assert.Equal(isHandedOver ? 7 : null, location);
        }
    }

    [Fact]
    public void A_value_of_another_size_is_new_even_where_its_bytes_begin_alike()
    {
        var uniform = new Uniform(location: 2);

        Assert.Equal(2, uniform.Takes(Vector3.Zero));
        // All these values are zero bytes, 12 then 16 then 4 of them, so only the size tells them
        // apart.
        Assert.Equal(2, uniform.Takes(Vector4.Zero));
        Assert.Null(uniform.Takes(Vector4.Zero));
        Assert.Equal(2, uniform.Takes(0f));
    }
}
