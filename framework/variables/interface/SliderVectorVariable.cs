namespace Kiln.Variables;

/// <summary>Edits one component of a vector variable. For a vector of two, Z shows X and changes nothing.</summary>
public class SliderVectorVariable : SliderVariable
{
    public enum Axis { X, Y, Z }

    public Axis component;

    protected override float? Read() => (variable.GetVariableDataType(SceneObject), variable.Get(SceneObject)) switch
    {
        (Variable.DataType.Vector2, { } value) => ((Vector2)value)[component == Axis.Y ? 1 : 0],
        (Variable.DataType.Vector3, { } value) => ((Vector3)value)[(int)component],
        _ => null,
    };

    protected override void SyncVariableWithValue(float value)
    {
        object? vector = variable.Get(SceneObject);
        if (vector is Vector3 three) variable.Set(three.WithElement((int)component, value), SceneObject);
        else if (vector is Vector2 two)
            variable.Set(component == Axis.Z ? two : two.WithElement((int)component, value), SceneObject);
    }
}
