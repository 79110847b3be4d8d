/*
 * Holds the state words, counters and carry that the cipher works on, and turns them into output.
 * Advance moves the counters on and derives the next state from them; Extract reads a block from
 * the state and changes nothing, so repeated calls without Advance give the same block. Rabbit
 * keeps one context as the key's master and works on a clone of it.
 */
using System.Buffers.Binary;

namespace Qel;

public static partial class RabbitManaged
{
    public sealed partial class Rabbit
    {
        /// <summary>The inner state of the cipher.</summary>
        public sealed class Context
        {
            public const int Words = 8;

            private static readonly uint[] CounterSteps = [0x4D34D34D, 0xD34D34D3, 0x34D34D34];

            public uint Carry;
            public readonly uint[] Counters = new uint[Words];
            public readonly uint[] State = new uint[Words];

            public Context Clone(bool IncludeCounters)
            {
                var copy = new Context { Carry = Carry };
                State.CopyTo(copy.State, 0);
                if (IncludeCounters)
                    Counters.CopyTo(copy.Counters, 0);
                return copy;
            }

            public void Clear()
            {
                Carry = 0;
                Array.Clear(Counters);
                Array.Clear(State);
            }

            /// <summary>One step of the counter system and the next-state function.</summary>
            internal void Advance()
            {
                Span<uint> g = stackalloc uint[Words];
                for (int j = 0; j < Words; j++)
                {
                    uint before = Counters[j];
                    Counters[j] += CounterSteps[j % CounterSteps.Length] + Carry;
                    // The addend is never zero and fits 32 bits even with the carry, so a smaller
                    // sum means one wrap: 0xFFFFFFFF + 0x4D34D34D gives 0x4D34D34C and carry 1.
                    // The last counter's carry enters the first one in the next call.
                    Carry = Counters[j] < before ? 1u : 0u;
                    g[j] = _G(State[j] + Counters[j]);
                }

                // This needs a second loop because State[0] already mixes in g[7] and g[6].
                for (int j = 0; j < Words; j++)
                {
                    uint last = g[(j + 7) % Words];
                    uint beforeLast = g[(j + 6) % Words];
                    State[j] =
                        j % 2 == 0
                            ? g[j] + RotateLeft(last, 16) + RotateLeft(beforeLast, 16)
                            : g[j] + RotateLeft(last, 8) + beforeLast;
                }
            }

            /// <summary>Writes the 16-byte block of the present state.</summary>
            internal void Extract(Span<byte> block)
            {
                for (int j = 0; j < Words; j += 2)
                {
                    uint word = State[j] ^ (State[(j + 5) % Words] >> 16) ^ (State[(j + 3) % Words] << 16);
                    BinaryPrimitives.WriteUInt32LittleEndian(block[(j * 2)..], word);
                }
            }
        }
    }
}
