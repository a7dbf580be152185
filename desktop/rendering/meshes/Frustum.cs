/*
 * Tests a box against six planes, five formed from the columns of the view-projection matrix and
 * the far one from the viewpoint; a box outside near an edge may still pass.
 */
namespace Kiln.Desktop;

/// <summary>The sides of a viewpoint's field, for telling quickly which boxes lie outside it.</summary>
readonly struct Frustum(in Viewpoint view)
{
    readonly Matrix4x4 columns = Matrix4x4.Transpose(view.View * view.Projection);
    readonly Vector4 farSide =
        new(view.Rotation * -Vector3.Forward, Vector3.Dot(view.Rotation * Vector3.Forward, view.Position) + view.Far);

    public bool Touches(in Bounds box)
    {
        Vector4 centre = new(box.Centre, 1), half = new(box.Size / 2, 0);
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z) && Reaches(farSide);

        // Adding the half size along the normal's absolute value tests the corner farthest
        // inwards.
        bool Reaches(Vector4 side) => Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), half) >= 0;
    }
}
