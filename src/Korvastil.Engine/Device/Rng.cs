using System.Buffers.Binary;

namespace Korvastil.Engine.Device;

/// <summary>The running game's randomness, all of it derived from the host's seed.</summary>
public static class Rng
{
    /// <summary>For whatever decides the course of the game: drops, orders, rewards.</summary>
    public static RandomStream Game => App.State<Streams>().Game;

    /// <summary>For what is only seen or heard, so that a sparkle more or less never changes a drop.</summary>
    public static RandomStream Effects => App.State<Streams>().Effects;

    /// <summary>A version 4 GUID. It depends on the clock too, so that a restart on the same seed repeats no saved id.</summary>
    public static Guid NewGuid()
    {
        var ids = App.State<Streams>().Ids;
        var moment = new RandomStream(DeviceClock.UtcNow.Ticks);
        Span<byte> bytes = stackalloc byte[16];
        BinaryPrimitives.WriteUInt64BigEndian(bytes, ids.NextBits() ^ moment.NextBits());
        BinaryPrimitives.WriteUInt64BigEndian(bytes[8..], ids.NextBits() ^ moment.NextBits());
        bytes[6] = (byte)((bytes[6] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes, bigEndian: true);
    }

    private sealed class Streams
    {
        public Streams()
        {
            var root = new RandomStream(App.Current.Host.Seed);
            Game = root.Fork();
            Effects = root.Fork();
            Ids = root.Fork();
        }

        public RandomStream Game { get; }

        public RandomStream Effects { get; }

        public RandomStream Ids { get; }
    }
}
