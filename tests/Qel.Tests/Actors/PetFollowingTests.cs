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
        var (owner, pet) = OwnerAndPet(At(30.5f, 30.5f), At(30.5f, 40.5f));
        owner.MoveSpeed = 5;
        StepSeconds(3);
        var atWall = pet.Transform.Position;
        Assert.InRange(atWall.Z, 33.5f, 34.5f);

        AssertStandsWithoutGarbage(pet);
        owner.SetPosition(At(40.5f, 40.5f));
        StepSeconds(3);
        Assert.InRange(Vector3.Distance(pet.Transform.Position, owner.Transform.Position), 1.5f, 3f);
    }

    /// <summary>
    /// A pet takes its owner's pace, which a standing local player does not have, so a pet that comes into a map a
    /// little too far from its owner has none until the owner walks.
    /// </summary>
    [Fact]
    public void A_pet_without_a_pace_waits_without_planning_until_its_owner_gives_it_one()
    {
        var (owner, pet) = OwnerAndPet(At(30, 30), At(30, 34));
        Step();
        Assert.Equal(0, pet.m_fMoveSpeed);

        AssertStandsWithoutGarbage(pet);
        owner.MoveSpeed = 5;
        StepSeconds(1);
        Assert.InRange(Vector3.Distance(pet.Transform.Position, owner.Transform.Position), 1.5f, 3f);
    }

    private static void AssertStandsWithoutGarbage(CActorPet pet)
    {
        var place = pet.Transform.Position;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(place, pet.Transform.Position);
    }

    /// <summary>A player with no pace, as the local one has while he stands, and his pet, which takes his.</summary>
    private static (CActorPlayer Owner, CActorPet Pet) OwnerAndPet(Vector3 ownerPlace, Vector3 petPlace)
    {
        var owner = Enter<CActorPlayer>(ownerPlace, 1, EObjectBaseType.OT_ACTOR_PLAYER);
        var pet = Enter<CActorPet>(petPlace, 2, EObjectBaseType.OT_ACTOR_PET);
        pet.m_OwnerPlayer = owner;
        owner.SetPet(pet);
        return (owner, pet);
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
