/*
 * Names the choices found in authored map data, which other code tests by value, as the minimap
 * does when it takes every portal type but PT_STARTPOSITION for an exit.
 */
namespace Qel;

/// <summary>The enumerations with which maps are authored.</summary>
public static class CEditorDefine
{
    public enum PortalType
    {
        PT_NONE,
        PT_NORMAL,
        PT_DUNGEON,
        /// <summary>
        /// Counting goes on from 98, so PT_STARTPOSITION is 99 and PT_END 100.
        /// </summary>
        PT_NPC_PORTAL = 98,
        PT_STARTPOSITION,
        PT_END,
    }

    public enum PathAction
    {
        PA_NONE,
        PA_STAY,
        PA_SKILL,
        PA_COUNT,
    }

    public enum PathType
    {
        PT_NONE,
        PT_ONEWAY,
        PT_PINGPONG,
        PT_END_TO_START,
        PT_COUNT,
    }

    public enum DoorState
    {
        DS_NONE,
        DS_CLOSE,
        DS_OPEN,
        DS_COUNT,
    }

    public enum DungJointType
    {
        DJT_NONE,
        DJT_SOLO,
        DJT_PARTY5,
        DJT_PARTY10,
        DJT_PARTY20,
        /// <summary>
        /// Its value is 5, after DJT_PARTY20, so the values do not rise with party size.
        /// </summary>
        DJT_PARTY3,
        DJT_COUNT,
    }

    public enum EGroundMaterialType
    {
        GMT_BASE,
        GMT_WATER,
        GMT_METAL,
        GMT_STONE,
        GMT_SNOW,
    }
}
