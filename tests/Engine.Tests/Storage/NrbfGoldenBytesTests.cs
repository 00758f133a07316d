using WhiskerBistro.Engine.Storage;

namespace WhiskerBistro.Engine.Tests.Storage;

public class NrbfGoldenBytesTests
{
    [Fact]
    public void A_small_record_is_laid_out_record_by_record()
    {
        const string className = "SmallRecord"; // 11 bytes: the bare class name
        byte[] expected =
        [
            // SerializationHeaderRecord: type 0, RootId 1, HeaderId -1, MajorVersion 1, MinorVersion 0
            0x00, 0x01, 0x00, 0x00, 0x00, 0xFF, 0xFF, 0xFF, 0xFF, 0x01, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00, 0x00,

            // BinaryLibrary: type 12, LibraryId 2 (ids are shared with objects), LibraryName "Game"
            0x0C, 0x02, 0x00, 0x00, 0x00, 0x04, (byte)'G', (byte)'a', (byte)'m', (byte)'e',

            // ClassWithMembersAndTypes: type 5, ClassInfo.ObjectId 1, Name (length 11, then the bytes)
            0x05, 0x01, 0x00, 0x00, 0x00, 0x0B, .. System.Text.Encoding.UTF8.GetBytes(className),

            // ClassInfo.MemberCount 3, MemberNames "count", "open", "rate"
            0x03, 0x00, 0x00, 0x00,
            0x05, (byte)'c', (byte)'o', (byte)'u', (byte)'n', (byte)'t',
            0x04, (byte)'o', (byte)'p', (byte)'e', (byte)'n',
            0x04, (byte)'r', (byte)'a', (byte)'t', (byte)'e',

            // MemberTypeInfo: BinaryType Primitive ×3, then PrimitiveType Int32 (8), Boolean (1), Single (11)
            0x00, 0x00, 0x00, 0x08, 0x01, 0x0B,

            // LibraryId 2
            0x02, 0x00, 0x00, 0x00,

            // Member values: count = 7 (Int32), open = true (one byte), rate = 1.5f (0x3FC00000)
            0x07, 0x00, 0x00, 0x00, 0x01, 0x00, 0x00, 0xC0, 0x3F,

            // MessageEnd
            0x0B,
        ];

        var actual = new NrbfWriter("Game").ToBytes(new SmallRecord { count = 7, open = true, rate = 1.5f });

        Assert.Equal(className, typeof(SmallRecord).Name);
        Assert.Equal(Convert.ToHexString(expected), Convert.ToHexString(actual));
    }
}
