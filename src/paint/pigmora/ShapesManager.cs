using Vromble.Engine;

namespace Halvern.Pigmora.Logic;

/// <summary>The package's shape list and the shape picked for this visit (the stored "SelectedCar").</summary>
public sealed class ShapesManager : Component
{
    static ShapesManager? _instance;

    /// <summary>A shape of the package: its template and whether its contents show.</summary>
    public sealed class Shape
    {
        public bool showContents = true;
        public GameObject? gamePrefab;
    }

    public List<Shape> shapes = new();
    /// <summary>Index of the selected shape.</summary>
    public int lastSelectedShape;

    public static ShapesManager? instance { get => _instance.OrNull(); set => _instance = value; }

    protected override void OnWake()
    {
        if (instance != null)
        {
            Objects.Destroy(GameObject);
            return;
        }
        instance = this;
        lastSelectedShape = Settings.GetInt("SelectedCar");
    }
}
