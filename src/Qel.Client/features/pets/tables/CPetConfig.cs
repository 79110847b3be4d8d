/*
 * Holds the pet settings as plain fields, filled through the TableSettings base. Since the fields
 * follow the order of the file, a new one belongs at the place of its value there, not simply at
 * the end.
 */
namespace Qel;

partial class CGameTable
{
    /// <summary>The tuning values of pets, in the order of the file. Time reductions are hundredths of a percent.</summary>
    public sealed class CPetConfig : TableSettings
    {
        public int SlotBase;
        /// <summary>
        /// For example, 1250 stands for 12.5 percent.
        /// </summary>
        public int TimeReduceGrade3;
        public int TimeReduceGrade4;
        public int TimeReduceGrade5;
        public int TimeReduceGrade6;
        public int TimeReduceGrade7;
        public int TimeReduceSpecial;
        public int SpecialPetPoint;
        public int PointGrade;
        public int MileageGetGrade3;
        public int MileageGetGrade4;
        public int MileageGetGrade5;
        public int MileageGetGrade6;
        public int MileageGetGrade7;
        public int MileageMax;
        public int MileageUse;
        public int Pet_Orb_PreSet_Open_CostType;
        public int Pet_Orb_PreSet_Open_Cost;
        public int Pet_GRADE_HERO_COUNT;
        public int Pet_GRADE_LEGENDRY_COUNT;
        public int Pet_GRADE_MYTHOLOGY_COUNT;
        /// <summary>
        /// SPetPickDisplayData uses this as the number of pet ids to read from a row, so the
        /// settings must be loaded before that table.
        /// </summary>
        public int Pet_DISPLAY_COUNT;
        public int Pet_Awakening_Effect_Grade_1;
        public int Pet_Awakening_Effect_Grade_2;
        public int Pet_Awakening_Effect_Grade_3;
    }
}
