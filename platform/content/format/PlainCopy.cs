using System.Reflection;
using System.Reflection.Emit;

namespace Kiln.Platform;

/// <summary>Compiles <c>to.member = from.member</c>. Reflection would box the value each time.</summary>
static class PlainCopy
{
    const BindingFlags Stored = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Whether a value of the type holds no reference, so that assigning it copies all of it.</summary>
    public static bool Suits(Type type) =>
        type.IsPrimitive || (type.IsValueType && type.GetFields(Stored).All(field => Suits(field.FieldType)));

    /// <param name="member">A field or property of a class. The result takes <c>from</c>, then <c>to</c>.</param>
    public static Action<object, object> Compile(MemberInfo member)
    {
        var method = new DynamicMethod(member.Name, null, [typeof(object), typeof(object)], member.Module, true);
        ILGenerator code = method.GetILGenerator();
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Castclass, member.DeclaringType!);
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, member.DeclaringType!);
        if (member is PropertyInfo property)
        {
            code.Emit(OpCodes.Callvirt, property.GetMethod!);
            code.Emit(OpCodes.Callvirt, property.SetMethod!);
        }
        else
        {
            code.Emit(OpCodes.Ldfld, (FieldInfo)member);
            code.Emit(OpCodes.Stfld, (FieldInfo)member);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
