using System.Reflection;
using Lawnline.Game;

namespace Lawnline.Tests.Core;

public class 消息接口Tests
{
    /// <summary>The battle's messages and the interface each handler implements.</summary>
    static readonly (string method, Type hook)[] 消息 =
    {
        ("事件响应_伤害", typeof(I伤害响应)),
        ("事件响应_防具伤害", typeof(I防具伤害响应)),
        ("事件响应_状态", typeof(I状态响应)),
        ("动画结束", typeof(I动画结束响应)),
        ("动画开始", typeof(I动画开始响应)),
    };

    /// <summary>
    /// Messages reach only the implementations of their interface: a method that carries a message's name
    /// but not the interface (a class that forgot it, a misspelt parameter list) would never be called.
    /// </summary>
    [Fact]
    public void Every_method_named_as_a_message_handler_implements_the_message_s_interface()
    {
        var bad = new List<string>();
        foreach (var t in GameAssembly.Assembly.GetTypes())
        {
            if (!t.IsClass) continue;
            foreach (var m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                foreach (var (name, hook) in 消息)
                {
                    if (m.Name != name) continue;
                    bool implements = hook.IsAssignableFrom(t) && t.GetInterfaceMap(hook).TargetMethods.Contains(m);
                    if (!implements) bad.Add($"{t.Name}.{m.Name}: not an implementation of {hook.Name}");
                }
        }
        Assert.Empty(bad);
    }
}
