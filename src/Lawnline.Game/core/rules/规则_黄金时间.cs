namespace Lawnline.Game;

/// <summary>Golden time: from the first huge-wave banner on, the plants produce no more sun.</summary>
public sealed class 规则_黄金时间 : 挑战规则
{
    public override void 一大波僵尸(Mannger_游戏管理器 m) => m.游戏规则_植物不生产阳光 = true;
}
