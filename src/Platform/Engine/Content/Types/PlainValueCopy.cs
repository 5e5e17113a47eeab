using System.Reflection.Emit;

namespace Zorvane.Engine;

/// <summary>
/// Copies every field of a plain value from one object of a class to another, in one call. Reading and writing a field
/// through reflection boxes its value, and a copy of a template that has a few dozen numbers and flags would leave that
/// many boxes behind it.
/// </summary>
internal static class PlainValueCopy
{
    /// <returns>Null where the type has no such field, or is a value type, whose copy is a box that this cannot write in place.</returns>
    public static Action<object, object>? For(TypeDescription description, IReadOnlyList<AuthoredField> plainFields)
    {
        Type owner = description.Type;
        if (plainFields.Count == 0 || owner.IsValueType)
            return null;

        DynamicMethod method = new(
            $"CopyPlainValuesOf{description.Name}",
            null,
            [typeof(object), typeof(object)],
            typeof(PlainValueCopy).Module,
            skipVisibility: true
        );
        ILGenerator code = method.GetILGenerator();
        LocalBuilder original = code.DeclareLocal(owner);
        LocalBuilder copy = code.DeclareLocal(owner);
        code.Emit(OpCodes.Ldarg_0);
        code.Emit(OpCodes.Castclass, owner);
        code.Emit(OpCodes.Stloc, original);
        code.Emit(OpCodes.Ldarg_1);
        code.Emit(OpCodes.Castclass, owner);
        code.Emit(OpCodes.Stloc, copy);
        foreach (AuthoredField field in plainFields)
        {
            code.Emit(OpCodes.Ldloc, copy);
            code.Emit(OpCodes.Ldloc, original);
            code.Emit(OpCodes.Ldfld, field.Field);
            code.Emit(OpCodes.Stfld, field.Field);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
