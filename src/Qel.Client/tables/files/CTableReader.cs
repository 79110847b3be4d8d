using System.Globalization;
using System.Text;

namespace Qel;

partial class CGameTable
{
    /// <summary>A cursor over a table's data. Every cell is stored as text and converted as it is read.</summary>
    public sealed class CTableReader
    {
        private const int Letters = 26;

        private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

        private readonly BinaryReader? m_Reader;
        private readonly bool m_bClose = true;

        public CTableReader(BinaryReader reader)
        {
            m_Reader = reader;
            s_nReaderCount = 0;
        }

        public CTableReader(Stream stream, bool _bClose)
            : this(new BinaryReader(stream))
        {
            m_nSize = stream.Length;
            m_bClose = _bClose;
        }

        public CTableReader(Stream stream, int Position, int Size)
            : this(stream, _bClose: false) => SetPosition(Position, Size);

        private CTableReader() { }

        /// <summary>Reads empty cells for ever, which makes the empty record: zeros and empty texts.</summary>
        public static CTableReader Blank { get; } = new();

        /// <summary>Reads begun since any reader was last positioned: the number of a cell that fails.</summary>
        public static int s_nReaderCount { get; private set; }

        /// <summary>The size that came with the position. It bounds nothing.</summary>
        public long m_nSize { get; private set; }

        /// <summary>The cell counter as a spreadsheet's column letters.</summary>
        public static string GetxlsCELL()
        {
            (int first, int last) = Math.DivRem(s_nReaderCount, Letters);
            return first == 0 ? $"{(char)('A' + last)}" : $"{(char)('A' + first - 1)}{(char)('A' + last)}";
        }

        public void Close()
        {
            if (m_bClose)
                m_Reader?.Close();
        }

        public void SetPosition(int Position, int Size)
        {
            s_nReaderCount = 0;
            m_Reader?.BaseStream.Position = Position;
            m_nSize = Size;
        }

        /// <summary>Four raw bytes, not a cell: the count at the start of a file that has no index.</summary>
        public int ReadInt32()
        {
            s_nReaderCount++;
            return m_Reader?.ReadInt32() ?? 0;
        }

        public string ReadString()
        {
            s_nReaderCount++;
            return m_Reader is null ? "" : ReadText(m_Reader);
        }

        public string ReadLocalName() => LocalName.GetValue(ReadString());

        public bool ReadBoolean()
        {
            string cell = ReadString();
            return bool.TryParse(cell, out bool word) ? word : cell.Length > 0 && byte.Parse(cell, Invariant) != 0;
        }

        public byte ReadByte() => Read<byte>();

        public char ReadChar() => Read<char>();

        public short ReadShort() => Read<short>();

        public int ReadInt() => Read<int>();

        public uint ReadUInt() => Read<uint>();

        public long ReadLong() => Read<long>();

        public ulong ReadULong() => Read<ulong>();

        public float ReadSingle() => Read<float>();

        public DateTime ReadDateTime() =>
            ReadString() is not ("" or "0") and var cell ? DateTime.Parse(cell, Invariant) : DateTime.MinValue;

        /// <summary>The start of a period. One without a start has always been open.</summary>
        public DateTime ReadOpeningTime() => ReadDateTimeOr(GameTimer.UNIX_LOCAL_TIME);

        /// <summary>The end of a period. One without an end outlasts us all.</summary>
        public DateTime ReadClosingTime() => ReadDateTimeOr(GameTimer.UNIX_LOCAL_TIME.AddYears(200));

        public DateTime ReadDateTimeOr(DateTime none) =>
            ReadDateTime() is var time && time != DateTime.MinValue ? time : none;

        /// <summary>The pieces between a cell's commas, without the empty ones.</summary>
        public string[] ReadPieces() => ReadString().Split(',', StringSplitOptions.RemoveEmptyEntries);

        /// <summary>A number, whether or not a member has it, or member names joined by commas.</summary>
        public T ReadEnum<T>()
            where T : struct, Enum
        {
            string cell = ReadString();
            if (cell.Length == 0)
                return default;
            if (int.TryParse(cell, Invariant, out int number))
                return (T)Enum.ToObject(typeof(T), number);
            return Enum.TryParse(cell, out T named)
                ? named
                : throw new FormatException($"'{cell}' is not a member of {typeof(T).Name}.");
        }

        /// <summary>Reads a run of like columns, or of like groups of columns.</summary>
        public T[] ReadMany<T>(int count, Func<CTableReader, T> read) =>
            [.. Enumerable.Range(0, count).Select(_ => read(this))];

        /// <summary>Reads a run of keys and leaves out the empty ones.</summary>
        public List<uint> ReadIds(int count) => [.. ReadMany(count, row => row.ReadUInt()).Where(id => id != 0)];

        internal static string ReadText(BinaryReader reader)
        {
            int length = reader.Read7BitEncodedInt();
            if (length < 0)
                throw new FormatException("A text has a negative length.");
            if (length > reader.BaseStream.Length - reader.BaseStream.Position)
                throw new EndOfStreamException("A text runs past the end of the file.");
            return Encoding.UTF8.GetString(reader.ReadBytes(length));
        }

        private T Read<T>()
            where T : struct, IParsable<T> => ReadString() is { Length: > 0 } cell ? T.Parse(cell, Invariant) : default;
    }
}
