/*
 * Writes object graphs with NrbfCodec and reads them back, using the platform's own NrbfDecoder as
 * an independent check on the bytes. The nested types at the end form the sample graph. Refused
 * types, cycles, oversized counts and damaged bytes must all surface as SerializationException.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Corvandine.Tests;

public sealed class NrbfCodecTests
{
    /// <summary>
    /// A codec made without these types refuses Room both when writing and when reading, while
    /// Hashtable needs no listing.
    /// </summary>
    private static readonly NrbfCodec Codec = new(typeof(Floor), typeof(Room), typeof(Monster));

    public enum Monster
    {
        None,
        Fly,
        Dip,
    }

    [Fact]
    public void NestedListsOfEnumerationsHaveTheStandardShapeAndComeBack()
    {
        // The same room goes in at both ends, so the read must restore one shared object and not
        // two equal ones.
        var room = new Room { grid = [[Monster.Fly, Monster.None], [Monster.Dip], []], difficulty = 2 };
        var bytes = Codec.Write(new Floor { rooms = [room, new Room(), room] });

        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        // The name in the bytes is the bare one, without the namespace or enclosing class that
        // reflection would include.
        Assert.Equal("Floor", root.TypeName.FullName);
        Assert.Equal(["_items", "_size", "_version"], root.GetClassRecord("rooms")!.MemberNames);

        var rooms = Codec.Read<Floor>(bytes).rooms;
        Assert.Equal(room.grid, rooms[0].grid);
        Assert.Equal([2, 0, 2], rooms.Select(each => each.difficulty));
        Assert.Same(rooms[0], rooms[2]);
    }

    [Fact]
    public void ATableKeepsItsTypesAndHasTheSameBytesInAnyOrder()
    {
        object?[] values = [true, 0.25f, 1L << 40, new DateTime(2020, 2, 3, 4, 5, 6, DateTimeKind.Utc), "zürich", null, new[] { 1, 2 }];
        // Different capacities and insertion orders can make the tables enumerate differently, so
        // equal bytes require an order that does not come from the table.
        Hashtable forwards = [], backwards = new(capacity: 100);
        for (var i = 0; i < values.Length; i++)
        {
            forwards[$"key{i}"] = values[i];
            backwards[$"key{values.Length - 1 - i}"] = values[^(i + 1)];
        }

        var bytes = Codec.Write(forwards);
        var table = Codec.Read<Hashtable>(bytes);

        Assert.Equal(bytes, Codec.Write(backwards));
        Assert.True(NrbfDecoder.Decode(new MemoryStream(bytes)).TypeNameMatches(typeof(Hashtable)));
        Assert.Equal(values, values.Select((_, i) => table[$"key{i}"]));
        // DateTime equality compares ticks and ignores the kind, so the comparison above would
        // miss a lost Utc.
        Assert.Equal(DateTimeKind.Utc, ((DateTime)table["key3"]!).Kind);
    }

    [Fact]
    public void UnlistedTypesAndCirclesAreRefused()
    {
        var circle = new Hashtable();
        circle["self"] = circle;

        Assert.Throws<SerializationException>(() => new NrbfCodec().Write(new Room()));
        // The full codec does the writing, so the refusal comes from the reader's own check.
        Assert.Throws<SerializationException>(() => new NrbfCodec().Read<Hashtable>(Codec.Write(new Hashtable { ["a"] = new Room() })));
        Assert.Throws<SerializationException>(() => Codec.Read<Floor>(Codec.Write(new Room())));
        Assert.Throws<SerializationException>(() => Codec.Read<Hashtable>(Codec.Write(circle)));
    }

    [Fact]
    public void ARunOfABillionNullsIsNotAllocated()
    {
        const byte ObjectArray = 16, NullRun = 14, End = 11, HeaderLength = 17;
        var count = BitConverter.GetBytes(1_000_000_000);
        // After a real header, 15 bytes declare an array with id 1 and a billion elements, then
        // one run of nulls that fills it: 32 bytes in all.
        byte[] bytes = [.. Codec.Write(new Room())[..HeaderLength], ObjectArray, 1, 0, 0, 0, .. count, NullRun, .. count, End];
        var before = GC.GetAllocatedBytesForCurrentThread();

        var error = Assert.Throws<SerializationException>(() => Codec.Read<object[]>(bytes));

        Assert.Contains("too large", error.Message);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void NoDamageCausesAnythingButASerializationError()
    {
        var bytes = Codec.Write(new Hashtable { ["floor"] = new Floor { rooms = [new Room { grid = [[Monster.Fly]] }] }, ["on"] = true });
        // Each strict prefix, from empty to one byte short, must fail. A flipped byte may still
        // decode, for instance as another letter in a string, so there no exception is accepted
        // too.
        for (var i = 0; i < bytes.Length; i++)
        {
            Assert.Throws<SerializationException>(() => Codec.Read<Hashtable>(bytes[..i]));
            foreach (var mask in new byte[] { 0x01, 0x10, 0x7F, 0x80 })
            {
                var damaged = bytes.ToArray();
                damaged[i] ^= mask;
                Assert.True(Record.Exception(() => Codec.Read<Hashtable>(damaged)) is null or SerializationException);
            }
        }
    }

    public sealed class Floor
    {
        public List<Room> rooms = [];
    }

    public sealed class Room
    {
        public List<List<Monster>> grid = [];
        public int difficulty;
    }
}
