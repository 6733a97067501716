/*
 * Compares the two JSON routes, which treat bad input differently: MiniJson returns null for
 * broken text, while the typed mapper in FrameworkUtils lets the JsonException out. The Base64
 * wrapper around the mapper and the stored random user id are covered as well.
 */
using com.norlix.stelvane;

namespace Framework.Tests.Utils;

public sealed class JsonTests : FrameworkTest
{
    [Fact]
    public void MiniJson_decodes_to_plain_values()
    {
        var decoded = Assert.IsType<Dictionary<string, object?>>(MiniJson.JsonDecode("{\"n\":3,\"x\":1.5,\"list\":[true,null,\"t\"],\"o\":{}}"));

        // Whole numbers decode to long and fractions to double, so the expected value has to be
        // 3L; a boxed int 3 would not be equal.
        Assert.Equal(3L, decoded["n"]);
        Assert.Equal(1.5, decoded["x"]);
        Assert.Equal(new object?[] { true, null, "t" }, Assert.IsType<List<object?>>(decoded["list"]));
        Assert.Empty(Assert.IsType<Dictionary<string, object?>>(decoded["o"]));
        Assert.Null(MiniJson.JsonDecode("{broken"));
        Assert.Null(MiniJson.JsonDecode(null));
        Assert.Equal("{\"a\":[1,\"b\"]}", MiniJson.JsonEncode(new Dictionary<string, object> { ["a"] = new List<object> { 1L, "b" } }));
    }

    [Fact]
    public void Mapper_reads_text_maps_strips_byte_order_marks_and_lets_errors_through()
    {
        var map = FrameworkUtils.JsonDeserialize<Dictionary<string, string>>("\uFEFF{\"item_1\":\"120\"}\uFEFF");

        Assert.Equal("120", map!["item_1"]);
        // The literal text null is valid JSON and gives a null result, whereas the cut-off brace
        // on the next line throws.
        Assert.Null(FrameworkUtils.JsonDeserialize<Dictionary<string, string>>("null"));
        Assert.ThrowsAny<System.Text.Json.JsonException>(() => FrameworkUtils.JsonDeserialize<Dictionary<string, string>>("{"));
        // Indented output is fixed at two spaces and a bare line feed, on any platform.
        Assert.Equal("{\n  \"a\": \"b\"\n}", FrameworkUtils.JsonSerialize(new Dictionary<string, string> { ["a"] = "b" }, true));
    }

    [Fact]
    public void Base64_forms_round_trip_and_answer_null_on_bad_input()
    {
        var wrapped = FrameworkUtils.JsonSerializeWithBase64(new Dictionary<string, int> { ["a"] = 1 });

        Assert.Equal(1, FrameworkUtils.JsonDeserializeWithBase64<Dictionary<string, int>>(wrapped)!["a"]);
        // The percent sign is outside the Base64 alphabet, so decoding fails before any JSON is
        // read, and the failure becomes null.
        Assert.Null(FrameworkUtils.JsonDeserializeWithBase64<Dictionary<string, int>>("%%%"));
    }

    [Fact]
    public void User_id_is_made_once_and_kept_across_restarts()
    {
        var id = FrameworkUtils.GetRandomUserId();
        Restart();

        // The id is "player" followed by 32 lowercase hex digits, and the same text must come back
        // after the restart.
        Assert.Matches("^player[0-9a-f]{32}$", id);
        Assert.Equal(id, FrameworkUtils.GetRandomUserId());
    }
}
