/*
 * Checks the NRBF reader and writer, partly by round trips through RawData and two small pet
 * classes, partly on bytes that no Quembly writer produced. ForeignStream builds those bytes
 * record by record, so a test can pick a list's capacity and count independently, even where the
 * two contradict each other. Bad input has to end in InvalidDataException.
 */
using System.Text;

namespace Quembly.Tests.Platform;

public sealed class NrbfTests
{
    private const string StringList =
        "System.Collections.Generic.List`1[[System.String, mscorlib, Version=4.0.0.0, Culture=neutral, "
        + "PublicKeyToken=b77a5c561934e089]]";

    [Fact]
    public void Tables_come_back_with_their_texts()
    {
        var data = new RawData();
        data.Add("Empty", "[]");
        data.Add("AlsoEmpty", "[]");
        // The 20,000 characters take three bytes each in UTF-8, 60,004 with the brackets and
        // quotes, so a 7-bit encoded length prefix needs three bytes.
        data.Add("Long", $"[\"{new string('猫', 20_000)}\"]");

        RawData read = RawData.Decode(data.Encode());

        Assert.Equal(data.ObjNypeNames, read.ObjNypeNames);
        Assert.Equal(data.JsonData, read.JsonData);
    }

    [Fact]
    public void A_name_without_a_text_is_refused() =>
        Assert.Throws<InvalidDataException>(() => RawData.Decode(new RawData { ObjNypeNames = ["Slots"] }.Encode()));

    [Fact]
    public void A_list_with_spare_capacity_from_another_writer_is_read_up_to_its_count()
    {
        RawData read = RawData.Decode(ForeignStream(capacity: 4, count: 1));

        // Both members refer to the one list in the stream, hence the same single text in each;
        // the three nulls behind it are spare capacity and must not show.
        Assert.Equal(["Slots"], read.ObjNypeNames);
        Assert.Equal(["Slots"], read.JsonData);
    }

    /// <summary>
    /// In order: an array that claims a billion entries; a count beyond its capacity; a count of 2
    /// that fits the capacity but reaches a null, as only one string is written; and a negative
    /// count.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000, 1)]
    [InlineData(4, 5)]
    [InlineData(4, 2)]
    [InlineData(4, -1)]
    public void Impossible_lengths_are_refused_before_memory_is_spent_on_them(int capacity, int count)
    {
        byte[] bytes = ForeignStream(capacity, count);
        // Taken after the stream is built, so that only decoding and the exception are counted.
        // Reserving a billion references of 8 bytes first would break the limit by far.
        long before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Throws<InvalidDataException>(() => RawData.Decode(bytes));

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1_000_000);
    }

    [Fact]
    public void A_stream_may_lack_a_member_or_have_a_new_one_but_a_renamed_member_is_damage()
    {
        // OldPet writes no Lives, so the reader leaves the 7 of NewPet's initializer. In the next
        // line the stream has a Lives that OldPet doesn't know, and it is skipped.
        Assert.Equal(7, NrbfReader.Read<NewPet>(NrbfWriter.Write(new OldPet())).Lives);
        Assert.Equal(3, NrbfReader.Read<OldPet>(NrbfWriter.Write(new NewPet { Age = 3 })).Age);

        byte[] bytes = NrbfWriter.Write(new NewPet());
        // "Hives" is as long as "Lives", so the stream stays well formed. Now it lacks one member
        // and has an unknown one at once, and that combination is refused although each alone is
        // accepted.
        bytes[bytes.AsSpan().IndexOf("Lives"u8)] = (byte)'H';
        Assert.Throws<InvalidDataException>(() => NrbfReader.Read<NewPet>(bytes));
    }

    [Fact]
    public void Another_class_is_refused() =>
        Assert.Throws<InvalidDataException>(() => RawData.Decode(NrbfWriter.Write(new OldPet())));

    /// <summary>Put together by hand: both members share one list, whose array ends in a run of nulls.</summary>
    private static byte[] ForeignStream(int capacity, int count)
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream, Encoding.UTF8);
        // Strings get BinaryWriter's length prefix and byte arrays go out raw. Anything else is
        // unboxed as an int and takes four bytes, so a single byte has to be passed inside an
        // array.
        void Record(byte tag, params object[] parts)
        {
            writer.Write(tag);
            foreach (object part in parts)
            {
                if (part is string text)
                    writer.Write(text);
                else
                    writer.Write(part as byte[] ?? BitConverter.GetBytes((int)part));
            }
        }

        Record(0, 1, -1, 1, 0);
        Record(12, 2, "Elsewhere, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null");
        Record(5, 1, "RawData", 2, "ObjNypeNames", "JsonData", new byte[] { 3, 3 }, StringList, StringList, 2);
        Record(9, 3);
        Record(9, 3);
        Record(4, 3, StringList, 3, "_items", "_size", "_version", new byte[] { 6, 0, 0, 8, 8 });
        Record(9, 4, count, 1);
        Record(17, 4, capacity);
        Record(6, 5, "Slots");
        // One string and capacity - 1 nulls fill the array exactly: for a capacity of 4, a run of
        // 3.
        Record(14, capacity - 1);
        Record(11);
        return stream.ToArray();
    }

    private sealed class OldPet : IStoredRecord
    {
        public int Age;

        public static string ClassName => "Pet";

        public void Visit(IMemberVisitor members) => members.Visit(ref Age);
    }

    /// <summary>
    /// Shares the class name "Pet" with OldPet, which is what lets either read the other's stream.
    /// Field names are part of the format too: the bytes of "Lives" are found in what is written.
    /// </summary>
    private sealed class NewPet : IStoredRecord
    {
        public int Age;
        public int Lives = 7;

        public static string ClassName => "Pet";

        public void Visit(IMemberVisitor members)
        {
            members.Visit(ref Age);
            members.Visit(ref Lives);
        }
    }
}
