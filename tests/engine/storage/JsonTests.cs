/*
 * Checks reading and writing of plain classes with public fields: the order of fields, overwriting
 * an existing object in part, and refusing bad text without leaving it half changed. Level serves
 * as the sample type for all three.
 */
using System.Text.Json;

namespace Quillory.Tests.Engine.Storage;

public class JsonTests
{
    [Fact]
    public void FieldsAreWrittenInOrderAndReadBack()
    {
        const string text = """{"number":2,"day":5,"at":{"x":0.1,"y":-2.0},"names":["a\"b"],"next":[{"number":1,"day":0,"""
            + """ "at":{"x":0.0,"y":0.0},"names":null,"next":[]}]}""";
        var level = Json.FromJson<Level>(text);
        Assert.Equal((DayOfWeek.Friday, new Vector2(0.1f, -2), "a\"b"), (level.day, level.at, level.names![0]));
        // The text holds one space, before the inner "at", to show that reading allows it; writing
        // leaves it out.
        Assert.Equal(text.Replace(" ", ""), Json.ToJson(level));
    }

    [Fact]
    public void OverwritingKeepsUnnamedFieldsAndIgnoresUnknownMembers()
    {
        var level = new Level { number = 7 };
        // Names are matched by case, so "Number" counts as unknown and the 7 stays. A day may be
        // given by name as well as by number.
        Json.Overwrite("""{"day":"Monday","Number":9,"other":[]}""", level);
        Assert.Equal((7, DayOfWeek.Monday), (level.number, level.day));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"number":3""")]
    [InlineData("""{"number":3,"at":"here"}""")]
    [InlineData("""{"number":3,"day":"Someday"}""")]
    [InlineData("""{"number":99999999999}""")]
    public void ARejectedTextChangesNothing(string text)
    {
        var level = new Level();
        Assert.ThrowsAny<JsonException>(() => Json.Overwrite(text, level));
        // Several texts hold a good number before the fault, so a 3 here would mean that fields
        // were set before the whole text was accepted.
        Assert.Equal(1, level.number);
    }

    public sealed class Level
    {
        /// <summary>
        /// Fields are written in the order they are declared, so moving one breaks the test that
        /// compares the text.
        /// </summary>
        public int number = 1;
        public DayOfWeek day;
        public Vector2 at;
        public string[]? names;
        public List<Level> next = [];
    }
}
