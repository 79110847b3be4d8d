/*
 * Reads the game's configuration, and in a separate pass a list of graphics devices that turns
 * instancing off. Load logs the file and leaves the work to the base class. ReadSetting handles
 * the fields that hold several values and passes the rest to the base.
 */
using System.Collections;
using System.Reflection;

namespace Qel;

partial class CGameTable
{
    partial class CGameConfig
    {
        private const int ForceKinds = 4;
        private const int DevicesPerRow = 10;

        public override IEnumerator Load(string _strFileName)
        {
            Log.Info($"CGameTable {_strFileName}");
            return base.Load(_strFileName);
        }

        /// <summary>Switches GPU instancing off when the file lists this machine's graphics device.</summary>
        public IEnumerator LoadDeviceBlock(string _strFileName) => ReadWhole(_strFileName, ReadDeviceBlock);

        /// <summary>
        /// ForceOpenLevel takes four pairs from the reader, not one, so its rows must stand
        /// together in the file.
        /// </summary>
        protected override object ReadSetting(FieldInfo field, CTableReader reader) =>
            field.Name switch
            {
                nameof(HP_POTION_AUTO_INDEX) => ReadPotions(reader),
                nameof(DissolveResultItemList) => ParseItems(ReadPair(reader).Value).ToList(),
                nameof(ForceOpenLevel) => reader.ReadMany(ForceKinds, row => Parse<int>(ReadPair(row).Value)).ToList(),
                _ => base.ReadSetting(field, reader),
            };

        private static void ReadDeviceBlock(CTableReader reader, int count)
        {
            for (int row = 0; row < count; row++)
            {
                string feature = reader.ReadString();
                // All ten cells are read whatever the feature is, so that the reader stands at the
                // next row. The length test below keeps unused cells from matching an empty device
                // name.
                string[] devices = reader.ReadMany(DevicesPerRow, cells => cells.ReadString());
                if (
                    feature == "GpuInstancing"
                    && devices.Any(name => name.Length > 0 && name == Platform.GraphicsDevice)
                )
                    CDevBox.s_blEnableInstancing = false;
            }
        }

        private uint[] ParseItems(string value) => [.. value.Split(',').Select(Parse<uint>)];

        private uint[] ReadPotions(CTableReader reader)
        {
            (string name, string value) = ReadPair(reader);
            uint[] potions = ParseItems(value);
            // The result has three entries in either case: "11,12" gives two, so it is logged and
            // replaced by three zeros.
            if (potions.Length == HP_POTION_AUTO_COUNT)
                return potions;

            Logger.Error($"{name} Num {potions.Length}->{HP_POTION_AUTO_COUNT}");
            return new uint[HP_POTION_AUTO_COUNT];
        }
    }
}
