/*
 * Checks what shows on an actor and how it is registered: outline, hit flash, material effects,
 * and the entry under its id. Most tests spawn a Fighter through the base class, set a property or
 * call an effect method, advance the clock with Step or StepSeconds, and read shaders or uniforms
 * back from its materials. The last test needs no actor and only splits texts.
 */
using static Qel.CObjectBase;

namespace Qel.Tests;

public sealed class ActorLookTests : ActorTest
{
    [Fact]
    public void Clearing_an_old_object_leaves_the_newer_one_of_its_id_registered()
    {
        var old = Spawn(At(5, 5));
        var newer = Spawn(At(9, 9));
        var monsters = GetDicObjects(EObjectBaseType.OT_ACTOR_MONSTER)!;

        // Both actors have Spawn's default id 7, so they compete for the key "7"; removing by key
        // alone would drop the newer one here.
        old.ClearObject();
        Assert.Same(newer, monsters["7"]);
        newer.ClearObject();
        Assert.DoesNotContain("7", monsters.Keys);
    }

    [Fact]
    public void The_outline_spares_marked_materials_and_survives_a_change_of_parts()
    {
        var actor = Spawn(At(5, 5), model: Model("Skin", "Eyes_nooutline", "Weapon_Soul"));

        actor.SelectObject = ESelect.ST_ATTACK_TARGET;
        // The same model is handed in again while the actor is selected, so the outline must
        // outlast the update, and only "Skin" may carry it.
        actor.UpdateResource(actor.GetResource(), "model", true);
        Assert.Equal([Shaders.Outline, Shaders.Lit, Shaders.Lit], actor.Materials.Select(m => m.Shader));
        Assert.Equal(s_SelectAttackColor, actor.Materials[0].GetColor(Uniforms.OutlineColor));

        actor.SelectObject = ESelect.ST_NONE;
        Assert.All(actor.Materials, material => Assert.Equal(Shaders.Lit, material.Shader));
    }

    [Fact]
    public void A_second_hit_restarts_the_flash()
    {
        var actor = Spawn(At(5, 5));
        actor.RimFx = true;
        Step(4);
        actor.RimFx = true;
        Step(4);
        // Eight steps after the first hit but four after the second: the level still holds, and
        // the fifth step ends it.
        Assert.Equal(1.5f, actor.Materials[0].GetFloat(Uniforms.RimLevel));
        Step();
        Assert.Equal(0, actor.Materials[0].GetFloat(Uniforms.RimLevel));
    }

    [Fact]
    public void A_material_effect_after_a_stopped_one_still_puts_the_materials_back()
    {
        var actor = Spawn(At(5, 5));
        actor.RunMaterialFx(1, true, 0);
        Step(5);
        actor.StopMaterialFx();

        // The first run stops with Dissolve part way; were that value taken as the one to restore,
        // the final 1 would not come back.
        actor.RunMaterialFx(1, true, 0);
        StepSeconds(0.5f);
        Assert.InRange(actor.Materials[0].GetFloat(Uniforms.Dissolve), 0.4f, 0.55f);
        StepSeconds(0.7f);
        Assert.Equal(1, actor.Materials[0].GetFloat(Uniforms.Dissolve));
    }

    [Theory]
    [InlineData("1, 1,_Emission,0,2, 3,_RimLevel,0,1", 2f)]
    [InlineData("1, 1,_Emission,3,0,0, 3,_RimColor,0,0,0", 3f)]
    [InlineData("1, 1,_Emission,0,2, 3,_RimLevel,0,1, 5", 0f)]
    [InlineData("1, 1,_Emission,0,two, 3,_RimLevel,0,1", 0f)]
    [InlineData("2, 1,_Emission,0,2, 3,_RimLevel,0,1", 0f)]
    public void A_material_event_holds_until_its_longest_line_ends(string text, float emission)
    {
        var model = Model("Skin");
        // With a single entry, a text that begins with 1 finds its material and one that begins
        // with 2 changes nothing.
        model.FindBelow<CMaterialFx>()!.m_matEvents = [new Material()];
        var actor = Spawn(At(5, 5), model: model);

        model.Add<CEventHandler>().HandleFxMaterial(text);
        StepSeconds(2);
        // In the first row _Emission reaches 2 after one second and holds it, because the
        // _RimLevel line runs for three; at 3.2 s both are over. A stray trailing number or an
        // unreadable value voids the whole text.
        Assert.Equal(emission, actor.Materials[0].GetFloat(Uniforms.Emission));
        StepSeconds(1.2f);
        Assert.Equal(0, actor.Materials[0].GetFloat(Uniforms.Emission));
    }

    [Fact]
    public void Event_texts_and_table_paths_are_cut_into_their_pieces()
    {
        // SplitEvent lowers the case of the path alone and trims the arguments; SplitEffect keeps
        // the case and supplies 45, 1, 1 when no brackets follow.
        Assert.Equal(["effects/fire", "Hand R", "30"], EventText.SplitEvent("Effects/Fire( Hand R , 30)"));
        Assert.Equal(["Effects/Fire", "45", "1", "1"], EventText.SplitEffect("Effects/Fire"));
        Assert.Equal(["Effects/Fire", "30", "2", "0"], EventText.SplitEffect("Effects/Fire(30,2,0)"));
    }
}
