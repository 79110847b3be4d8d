/*
 * Compares digests taken from small holder classes, each nesting its own version of the same two
 * enumerations. One holder differs from the first only in ways that must not count, and the other
 * two each change a single member of EKind, which must show.
 */
using Qel.Content;

namespace Qel.Tests;

/// <summary>The table step's version follows the enumerations' names and numbers, not the build that holds them.</summary>
public sealed class EnumerationDigestTests
{
    private static class Original
    {
        public enum EKind
        {
            Stone,
            Wood = 4,
        }

        public enum EMood : ulong
        {
            Calm,
            /// <summary>
            /// The largest ulong does not fit a signed 64-bit number, so the digest has to cope
            /// with unsigned values too.
            /// </summary>
            Wild = ulong.MaxValue,
        }
    }

    /// <summary>
    /// Differs in the holder's name, the order of the enumerations and an extra class, none of
    /// which may affect the digest.
    /// </summary>
    private static class SameEnumerations
    {
        public enum EMood : ulong
        {
            Calm,
            Wild = ulong.MaxValue,
        }

        public enum EKind
        {
            Stone,
            Wood = 4,
        }

        public sealed class NotAnEnumeration;
    }

    private static class RenumberedMember
    {
        public enum EKind
        {
            Stone,
            Wood = 5,
        }

        public enum EMood : ulong
        {
            Calm,
            Wild = ulong.MaxValue,
        }
    }

    private static class RenamedMember
    {
        public enum EKind
        {
            Stone,
            Timber = 4,
        }

        public enum EMood : ulong
        {
            Calm,
            Wild = ulong.MaxValue,
        }
    }

    [Fact]
    public void HoldersWithTheSameEnumerationsHaveOneDigest() =>
        Assert.Equal(EnumerationDigest.Of(typeof(Original)), EnumerationDigest.Of(typeof(SameEnumerations)));

    /// <summary>
    /// One case moves Wood from 4 to 5, the other keeps 4 but calls it Timber, so neither names nor
    /// numbers alone would do.
    /// </summary>
    [Theory]
    [InlineData(typeof(RenumberedMember))]
    [InlineData(typeof(RenamedMember))]
    public void AChangedMemberChangesTheDigest(Type changed) =>
        Assert.NotEqual(EnumerationDigest.Of(typeof(Original)), EnumerationDigest.Of(changed));
}
