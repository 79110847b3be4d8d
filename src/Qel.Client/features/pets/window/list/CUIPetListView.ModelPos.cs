using System.Globalization;

namespace Qel;

public sealed partial class CUIPetListView
{
    /// <summary>How one pet's model stands in the preview, as the placement tool records it.</summary>
    public sealed class ModelPos
    {
        public bool _BaseType;
        public uint _Index;
        public Vector3 _Pos;
        public Vector3 _Rot;
        public Vector3 _Sca;

        public void Init()
        {
            _BaseType = false;
            _Index = 0;
            (_Pos, _Rot, _Sca) = (Vector3.Zero, Vector3.Zero, Vector3.Zero);
        }

        public Vector3 GetPos() => _Pos;

        public Vector3 GetRot() => _Rot;

        public Vector3 GetSca() => _Sca;

        /// <summary>Its line of the placement file: the index, then position, rotation and scale.</summary>
        public string SetText() => $"{_Index},  {Triple(_Pos)},   {Triple(_Rot)},   {Triple(_Sca)}";

        private static string Triple(Vector3 v) => $"{Number(v.X)},{Number(v.Y)},{Number(v.Z)}";

        private static string Number(float value) => value.ToString("G7", CultureInfo.InvariantCulture);
    }
}
