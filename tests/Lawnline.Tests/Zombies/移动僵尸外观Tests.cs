/*
 * Checks animation data against expected text, one independent case per row. A kind's row splits
 * at "|" into animations, each a name, a colon and its events separated by spaces, so
 * "attack0:ATTACK ATTACK_END" expects two events in that order. The name test handed along with
 * each row picks "death0" and "death_jp0" but not "walk_death0", which only contains the word. The
 * effects are checked apart, straight from the loaded data set.
 */
using Lawnline.Game;

namespace Lawnline.Tests.Zombies;

/// <summary>The movers' armatures carry the animations of their states and exactly the frame events their rules rely on.</summary>
public class 移动僵尸外观Tests
{
    // kind → its animations with their events (each name once, in time order; "-" none)
    [Theory]
    [InlineData("迪斯科僵尸", "stand0:-|walk0:WALK1 WALK2|run0:WALK1 WALK2|attack0:ATTACK|spell0:SPELL SPELL_END|death0:DEATH_SOUND DEATH")]
    [InlineData("舞者僵尸", "stand0:-|walk0:WALK1 WALK2|attack0:ATTACK|death0:DEATH_SOUND DEATH|redy0:REDY")]
    [InlineData("撑杆僵尸", "stand0:-|walk0:WALK1 WALK2|death0:DEATH_SOUND DEATH|ty0:TY_SOUND WALK1 WALK0 TY|stand_ty0:-|attack_ty0:ATTACK|walk_ty0:WALK1 WALK2")]
    [InlineData("忍者僵尸", "stand0:-|walk0:WALK1 WALK2|attack0:ATTACK ATTACK_END|death0:DEATH_SOUND DEATH|run0:-|jump0:JUMP JUMP1 JUMP0 JUMP_END")]
    [InlineData("气球僵尸", "stand0:-|walk0:-|death0:DEATH_SOUND DEATH|sq0:SQ|jp0:JP|stand_jp0:-|walk_jp0:WALK1 WALK2|attack_jp0:ATTACK|death_jp0:DEATH_SOUND DEATH")]
    [InlineData("矿工僵尸", "stand0:-|walk0:WALK1 WALK2|attack0:ATTACK|death0:DEATH_SOUND DEATH|wj0:WJ|ct0:CT_END")]
    [InlineData("大篷车僵尸", "stand0:-|walk0:-|walk_death0:-|bt0:BT_END|stand_bt0:-|death0:DEATH")]
    [InlineData("Z科技磁暴履带车", "stand0:-|walk0:-|attack0:ATTACK_SOUND ATTACK ATTACK_END|stand_bt0:-|attack_bt0:ATTACK_SOUND ATTACK ATTACK_END|death0:DEATH")]
    public void Each_kind_s_animations_carry_the_events_of_its_states(string kind, string expected) =>
        动画事件.符合(kind, expected, n => n.StartsWith("death", StringComparison.Ordinal));

    [Theory]
    [InlineData("TX_特效_磁暴闪电")]
    [InlineData("TX_特效_磁暴击中")]
    [InlineData("TX_特效_忍者烟雾")]
    public void The_one_shot_effects_play_once_and_end_with_DEATH(string name)
    {
        // The data set is enough here: no host is made and no frame is stepped.
        var data = DataSet.Load(DataSet.DefaultRoot(), GameAssembly.Assembly);
        var play = data.Armatures[name].Animations["play"];
        Assert.Equal(1, play.PlayTimes);
        // The whole sequence is compared, so a missing "DEATH", a second one or any other event
        // beside it fails.
        Assert.Equal(new[] { "DEATH" }, play.Events.Select(e => e.Name));
    }
}
