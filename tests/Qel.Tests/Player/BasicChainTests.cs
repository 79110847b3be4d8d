/*
 * Checks which skill the basic attack chain picks at steps 0 to 3.
 */
namespace Qel.Tests;

public sealed class BasicChainTests
{
    /// <summary>
    /// Four skills split into two halves, so step 2 wraps to 1, or to 3 when changed; a lone skill
    /// just repeats.
    /// </summary>
    [Theory]
    [InlineData(new uint[] { 1, 2, 3 }, false, false, new uint[] { 1, 2, 3, 1 })]
    [InlineData(new uint[] { 1, 2, 3, 4 }, true, false, new uint[] { 1, 2, 1, 2 })]
    [InlineData(new uint[] { 1, 2, 3, 4 }, true, true, new uint[] { 3, 4, 3, 4 })]
    [InlineData(new uint[] { 1 }, true, true, new uint[] { 1, 1, 1, 1 })]
    public void The_chain_cycles_within_its_half(uint[] skills, bool hasChangeSkill, bool isChanged, uint[] played) =>
        Assert.Equal(
            played,
            Enumerable.Range(0, 4).Select(step => CActorMyPlayer.BasicSkillAt(skills, step, hasChangeSkill, isChanged))
        );
}
