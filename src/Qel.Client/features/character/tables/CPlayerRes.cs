using System.Collections;
using PartMeshes = System.Collections.Generic.Dictionary<int, Qel.CGameTable.SPlayerRes>;

namespace Qel;

partial class CGameTable
{
    /// <summary>The meshes that each class can wear, by class, part and part index.</summary>
    public sealed class CPlayerRes : TableLoadDictionary<EPlayerClass, Dictionary<EPlayerPart, PartMeshes>>
    {
        private const int DefaultPart = -1;

        /// <summary>The resource paths that each class needs loaded.</summary>
        public Dictionary<EPlayerClass, Dictionary<string, bool>> m_dicResPath { get; } = [];

        public override IEnumerator Load(string _strFileName, bool bKeepData)
        {
            Stream data = TableFiles.OpenData(_strFileName);
            yield return null;

            using TableIndex index = TableFiles.OpenIndex(_strFileName);
            index.ForEachRecord(data, AddRow);
        }

        public override void Clear(bool blAll)
        {
            base.Clear(blAll);
            if (blAll)
                m_dicResPath.Clear();
        }

        public bool IsPartName(EPlayerClass _eClass, EPlayerPart _ePart, int _nIndex) =>
            MeshesOf(_eClass, _ePart).ContainsKey(_nIndex);

        public string GetPartName(EPlayerClass _eClass, EPlayerPart _ePart, int _nIndex, bool bHP)
        {
            if (_nIndex == DefaultPart)
                return DefPartName(_eClass, _ePart, false);
            if (!MeshesOf(_eClass, _ePart).TryGetValue(_nIndex, out SPlayerRes mesh))
                return "";

            return bHP ? mesh.Mesh_Name_HP : mesh.Mesh_Name;
        }

        public string DefPartName(EPlayerClass _eClass, EPlayerPart _ePart, bool bHP) =>
            HasDefault(_eClass, _ePart) ? DefaultOf(_eClass, _ePart) + (bHP ? "_HP" : "") : "";

        /// <summary>The part index of a mesh of either quality; 0, the default look, for an unknown one.</summary>
        public int GetPartIndex(EPlayerClass _eClass, EPlayerPart _ePart, string? _name)
        {
            if (string.IsNullOrEmpty(_name))
                return 0;

            return MeshesOf(_eClass, _ePart)
                .Values.FirstOrDefault(mesh => mesh.Mesh_Name == _name || mesh.Mesh_Name_HP == _name)
                .Part_Index;
        }

        public int GetPartCount(EPlayerClass _eClass, EPlayerPart _ePart) => MeshesOf(_eClass, _ePart).Count;

        /// <summary>Not called: many rows make one entry here, so <see cref="Load"/> reads them itself.</summary>
        protected override EPlayerClass LoadData(CTableReader reader, out Dictionary<EPlayerPart, PartMeshes> data)
        {
            data = [];
            return EPlayerClass.PC_NONE;
        }

        private static bool HasDefault(EPlayerClass playerClass, EPlayerPart part) =>
            playerClass is >= EPlayerClass.PC_WARRIOR and < EPlayerClass.PC_MAX
            && part is >= EPlayerPart.PP_HEAD and < EPlayerPart.PP_MAX;

        private static ref string DefaultOf(EPlayerClass playerClass, EPlayerPart part) =>
            ref s_aryPlayerDefPart[playerClass - EPlayerClass.PC_WARRIOR, (int)part];

        private static bool IsInBuild(EPlayerClass playerClass) =>
            playerClass switch
            {
                EPlayerClass.PC_ROGUE => ProjectSetting.UseRogueClass,
                EPlayerClass.PC_PALADIN => ProjectSetting.UsePaladinClass,
                EPlayerClass.PC_WARLOCK => ProjectSetting.UseWarlockClass,
                _ => true,
            };

        private PartMeshes MeshesOf(EPlayerClass playerClass, EPlayerPart part) =>
            m_dicValue.GetValueOrDefault(playerClass)?.GetValueOrDefault(part) ?? [];

        private void AddRow(CTableReader row)
        {
            var mesh = new SPlayerRes(row);
            string resourcePath = row.ReadString();
            row.ReadString();

            if (mesh.Part_Index == 0)
            {
                if (!HasDefault(mesh.PlayerClass, mesh.Player_Part))
                {
                    Log.Error($"PlayerRes has a default for an unknown part: {mesh.PlayerClass} {mesh.Player_Part}");
                    return;
                }
                DefaultOf(mesh.PlayerClass, mesh.Player_Part) = mesh.Mesh_Name;
            }
            if (!IsInBuild(mesh.PlayerClass))
                return;

            m_dicValue.TryAdd(mesh.PlayerClass, []);
            m_dicValue[mesh.PlayerClass].TryAdd(mesh.Player_Part, []);
            m_dicValue[mesh.PlayerClass][mesh.Player_Part].TryAdd(mesh.Part_Index, mesh);
            m_dicResPath.TryAdd(mesh.PlayerClass, []);
            m_dicResPath[mesh.PlayerClass][resourcePath] = true;
        }
    }

    /// <summary>One mesh in its two qualities.</summary>
    public readonly struct SPlayerRes(CTableReader row)
    {
        public EPlayerClass PlayerClass { get; } = row.ReadEnum<EPlayerClass>();
        public EPlayerPart Player_Part { get; } = row.ReadEnum<EPlayerPart>();
        public int Part_Index { get; } = row.ReadInt();
        public string Mesh_Name { get; } = row.ReadString();
        public string Mesh_Name_HP { get; } = row.ReadString();
    }
}
