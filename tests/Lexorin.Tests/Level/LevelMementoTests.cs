/*
 * Checks the MessagePack layout of a level memento both ways: a jigsaw memento is written and
 * compared as JSON, and a record of three elements is read back with defaults for what it lacks.
 */
using MessagePack;

namespace Lexorin.Tests.Level;

public class LevelMementoTests
{
    [Fact]
    public void The_mode_is_stored_in_the_thousandth_place_and_a_shorter_record_is_the_main_modes()
    {
        var memento = new LevelControllerMemento
        {
            LevelArgs = new LevelArgs { LevelID = 7, LevelMode = LevelMode.Jigsaw, ExtraID = 1 },
            EnvType = EEnvironmentType.WordCategory,
        };

        var stored = MessagePackSerializer.ConvertToJson(MessagePackSerializer.Serialize(memento));
        var shorter = MessagePackSerializer.Deserialize<LevelControllerMemento>(
            MessagePackSerializer.ConvertFromJson("[[7,2,3,0],null,null]"));

        // The arguments are at index 0, nulls fill 1 to 998, and the 2 at index 999 is
        // WordCategory.
        Assert.Equal($"[[7,5,0,1],{string.Concat(Enumerable.Repeat("null,", 998))}2]", stored);
        Assert.Equal((EEnvironmentType.WordOrvo, LevelMode.Normal), (shorter.EnvType, shorter.LevelArgs.LevelMode));
        Assert.Equal((0, 1), shorter.GetLevelProgress());
        Assert.False(shorter.CheckIsFinished());
    }
}
