/*
 * Checks the two ways JSON is read. Records such as Order go through Write, Read and Overwrite,
 * which take fields and skip what does not match. Tables go through ReadTable, which is strict and
 * names the file and the field in its error.
 */
using System.Text.Json;

namespace Pizza.Tests;

public sealed class JsonTests : AppTest
{
    enum Crust { Thin, Stuffed }

    [Fact]
    public void ARecordIsItsPublicAndMarkedFieldsInOrder()
    {
        var json = Json.Write(new Order { Extras = [new Extra { Name = "罗勒" }] });

        Assert.Equal("""{"Count":1,"crust":1,"price":2.5,"Extras":[{"Name":"罗勒"}]}""", json);
        Assert.Equal(json, Json.Write(Json.Read<Order>(json)));
    }

    [Fact]
    public void OnlyTheMembersThatMatchAreRead()
    {
        // Count is 7 and not its default 1, so the result shows that a value of the wrong type
        // leaves what the object held.
        var order = new Order { Count = 7 };
        Json.Overwrite("""{"Count":"many","crust":0,"price":4,"Extras":null,"Unknown":1,"Note":"x"}""", order);

        Assert.Equal("""{"Count":7,"crust":0,"price":4,"Extras":[]}""", Json.Write(order));
        Assert.Equal("", order.Note);
    }

    /// <summary>
    /// ThrowsAny also accepts types derived from JsonException, which System.Text.Json throws for
    /// malformed text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("""{"Count":""")]
    public void ATextThatIsNoObjectIsRefused(string json) => Assert.ThrowsAny<JsonException>(() => Json.Read<Order>(json));

    /// <summary>
    /// In turn: an unknown key, an unknown enum name, a null for a plain string, a missing required
    /// member and a text that is no colour. Tables write enums by name, records by number.
    /// </summary>
    [Theory]
    [InlineData("""[{"name":"a","crust":"Thin","colour":1}]""", "colour")]
    [InlineData("""[{"name":"a","crust":"Deep"}]""", "$[0].crust")]
    [InlineData("""[{"name":null}]""", "$[0].name")]
    [InlineData("""[{"crust":"Thin"}]""", "name")]
    [InlineData("""[{"name":"a","tint":"red"}]""", "$[0].tint")]
    public void ASlipInATableNamesTheFileAndTheField(string json, string field)
    {
        var error = Assert.Throws<InvalidDataException>(() => Json.ReadTable<List<Row>>(json, "Tables/menu.json"));

        Assert.StartsWith("Tables/menu.json", error.Message);
        Assert.Contains(field, error.Message);
    }

    sealed class Order
    {
        public int Count = 1;
        [Stored] readonly Crust crust = Crust.Stuffed;

        /// <summary>
        /// The mark goes on the property's backing field, under the key "price", which is how a
        /// property without a setter can be stored.
        /// </summary>
        [field: Stored("price")]
        public float Price { get; } = 2.5f;

        public List<Extra> Extras = [];

        /// <summary>
        /// An unmarked property is neither written nor read, so the "Note" in the test of Overwrite
        /// leaves this empty.
        /// </summary>
        public string Note { get; set; } = "";

        public Crust Base => crust;
    }

    sealed class Extra
    {
        public string Name = "";
    }

    sealed class Row
    {
        public required string Name { get; init; }

        public Crust Crust { get; init; }

        public Color Tint { get; init; }
    }
}
