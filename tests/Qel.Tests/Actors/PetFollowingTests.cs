namespace Qel.Tests;

public sealed class PetFollowingTests : ActorTest
{
    /// <summary>
    /// The owner stands in a walled yard that the pet cannot enter. A plan from the wall would lead nowhere, and once
    /// planned in every frame it made garbage in each.
    /// </summary>
    [Fact]
    public void A_pet_kept_from_its_owner_by_a_wall_waits_there_without_planning_and_follows_once_the_owner_moves()
    {
        BuildYard();
        var owner = Enter<CActorPlayer>(At(30.5f, 30.5f), 1, EObjectBaseType.OT_ACTOR_PLAYER);
        var pet = Enter<CActorPet>(At(30.5f, 40.5f), 2, EObjectBaseType.OT_ACTOR_PET);
        pet.m_OwnerPlayer = owner;
        StepSeconds(3);
        var atWall = pet.Transform.Position;
        Assert.InRange(atWall.Z, 33.5f, 34.5f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(atWall, pet.Transform.Position);

        owner.SetPosition(At(40.5f, 40.5f));
        StepSeconds(3);
        Assert.InRange(Vector3.Distance(pet.Transform.Position, owner.Transform.Position), 1.5f, 3f);
    }

    private static T Enter<T>(Vector3 position, uint id, EObjectBaseType type)
        where T : CActorBase, new()
    {
        var actor = new SceneObject(typeof(T).Name).Add<T>();
        actor.SetPosition(position);
        actor.EnterActor = new CEnterActor { CurHP = 10 };
        actor.InitActor(id.ToString(), typeof(T).Name, "", type, false);
        actor.UpdateResource(Model("Skin"), "model", true);
        actor.InViewport = true;
        actor.MoveSpeed = 5;
        return actor;
    }

    /// <summary>A wall round the cells from 28 to 32 on both axes.</summary>
    private static void BuildYard()
    {
        const int Size = 60;
        var walkable = new bool[Size * Size];
        for (int cell = 0; cell < walkable.Length; cell++)
        {
            var (z, x) = Math.DivRem(cell, Size);
            bool isAcross = z is 27 or 33 && x is >= 27 and <= 33;
            bool isAlong = x is 27 or 33 && z is >= 27 and <= 33;
            walkable[cell] = !isAcross && !isAlong;
        }
        Navigation.Grid = new NavGrid(Size, Size, walkable, Enumerable.Repeat(1f, walkable.Length));
        CGameUtility.CreateNavPath();
    }
}
