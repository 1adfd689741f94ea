namespace Lawnline.Game;

/// <summary>
/// Blast sunflower: a producer that pays seven times, 50 sun each (by night each takes 1/0.75 as long),
/// shows that it is about to burst ("stand_bz") once two drops or fewer remain, and after the seventh dies:
/// its dying animation ("death") sets off a blast on its own camp around it ("DEATH_ATTACK"), armour first
/// and then through it, and "DEATH" removes it. Killed by damage it takes the same way; any fire kills it
/// at once.
/// </summary>
public sealed class AI_燃爆向日葵ai : AI_阳光生产模板, I伤害响应
{
    /// <summary>The death blast's sound.</summary>
    public List<AudioClip> 音效_死亡 = new();
    /// <summary>Sun drops left.</summary>
    public int 次数 = 7;

    /// <summary>At 0 health it starts dying; the dying animation removes it.</summary>
    protected override void 行动_生命值检测()
    {
        if (Data_主属性.生命值_当前值 <= 0f) Data_主属性.状态机_状态 = "death";
    }

    /// <summary>Produces from "stand" and from "stand_bz" alike.</summary>
    protected override bool 可发起攻击(string 状态) => 状态 is "stand" or "stand_bz";

    /// <summary>The template's charge, three quarters as fast by night.</summary>
    protected override void 行动_充能()
    {
        var a = Data_主属性;
        if (!可充能() || !(a.攻击_间隔 < a.攻击_间隔上限)) return;
        a.攻击_间隔 += 游戏速度 * a.属性修正_攻击速度 * Time.DeltaTime * a.属性修正_全局速度 * (白天 ? 1f : 0.75f);
    }

    /// <summary>With two drops or fewer left it stands about to burst.</summary>
    protected override void 状态机之后()
    {
        var a = Data_主属性;
        if (a.状态机_状态 == "stand" && 次数 <= 2) a.状态机_状态 = "stand_bz";
    }

    protected override void 生产()
    {
        产出阳光(0f, 1.2f, 50, 1.5f);
        次数 -= 1;
    }

    protected override bool 随移动速度(string 状态) => 状态 is "stand" or "stand_bz";

    /// <summary>The dying animation runs at the global modifier alone.</summary>
    protected override bool 随全局速度(string 状态) => 状态 == "death";

    /// <summary>"ATTACK" produces, "ATTACK_END" stands again (and after the last drop brings it to 0 health), "DEATH_ATTACK" blasts, "DEATH" removes it.</summary>
    protected override void 响应_帧事件(string 名称)
    {
        switch (名称)
        {
            case "ATTACK": 事件_攻击(); break;
            case "ATTACK_END":
                Data_主属性.状态机_状态 = "stand";
                if (次数 <= 0) Data_主属性.生命值_当前值 = 0f;
                break;
            case "DEATH_ATTACK": 死亡爆炸(Data_主属性.攻击_范围 * Data_主属性.属性修正_尺寸, 音效_死亡); break;
            case "DEATH": Destroy(GameObject); break;
        }
    }

    /// <summary>Any fire kills it at once (its death blast follows).</summary>
    public void 事件响应_伤害(object[] A)
    {
        if (A != null && A.Length > 2 && A[2] is 伤害_属性类型 e && e == 伤害_属性类型.火焰) Data_主属性.生命值_当前值 = 0f;
    }
}
