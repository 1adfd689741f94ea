using System.Linq.Expressions;
using System.Reflection;

namespace Lawnline.Game;

/// <summary>
/// One numbered family of the spawner's fields (the prototypes 敌人1 … 三路敌人9, or the count lists
/// 数量1 … 三路数量9), addressed by index 0 … 35. The fields are found by name once, when the game
/// first uses a spawner, and read and written through one getter and one setter compiled from them
/// (a missing or mistyped field stops the game there, naming it). An index out of range reads as
/// none and takes nothing written to it.
/// </summary>
public sealed class 刷怪器字段<T> where T : class
{
    readonly Func<Data_刷怪器, int, T> 读;
    readonly Action<Data_刷怪器, int, T> 写;

    /// <param name="名">The field name of each index.</param>
    /// <param name="数">How many indices.</param>
    public 刷怪器字段(Func<int, string> 名, int 数)
    {
        var s = Expression.Parameter(typeof(Data_刷怪器), "s");
        var k = Expression.Parameter(typeof(int), "k");
        var v = Expression.Parameter(typeof(T), "v");
        var 读分支 = new SwitchCase[数];
        var 写分支 = new SwitchCase[数];
        for (int i = 0; i < 数; i++)
        {
            var f = typeof(Data_刷怪器).GetField(名(i), BindingFlags.Public | BindingFlags.Instance);
            if (f == null || f.FieldType != typeof(T))
                throw new InvalidOperationException($"Data_刷怪器 has no public field {名(i)} of type {typeof(T).Name}");
            var 字段 = Expression.Field(s, f);
            读分支[i] = Expression.SwitchCase(字段, Expression.Constant(i));
            写分支[i] = Expression.SwitchCase(Expression.Block(typeof(void), Expression.Assign(字段, v)), Expression.Constant(i));
        }
        读 = Expression.Lambda<Func<Data_刷怪器, int, T>>(
            Expression.Switch(k, Expression.Constant(null, typeof(T)), 读分支), s, k).Compile();
        写 = Expression.Lambda<Action<Data_刷怪器, int, T>>(
            Expression.Switch(typeof(void), k, Expression.Empty(), null, 写分支), s, k, v).Compile();
    }

    public T 取(Data_刷怪器 s, int k) => 读(s, k);

    public void 设(Data_刷怪器 s, int k, T 值) => 写(s, k, 值);
}
