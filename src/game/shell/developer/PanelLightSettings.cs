namespace Baize.Game;

/// <summary>A developers' panel that shows the machine's figures and the frame rate, and chooses a light variant.</summary>
public sealed class PanelLightSettings : Component
{
    private const string ProcessorFile = "/proc/cpuinfo";

    /// <summary>The processor's frequency.</summary>
    public required Text _textFreequency { get; init; }

    /// <summary>The memory size.</summary>
    public required Text _textOperative { get; init; }
    public required Text _textFps { get; init; }

    /// <summary>The number of cores.</summary>
    public required Text _textYadro { get; init; }

    /// <summary>For the variants 1 to 6.</summary>
    public required IReadOnlyList<Button> LightButtons { get; init; }

    /// <summary>Only the first variant has lamps of its own; the others leave the table's.</summary>
    public required SceneObject _Light_Var_1 { get; init; }

    /// <summary>Applies the stored choice again.</summary>
    public void ClickSimple()
    {
        if (Constance.ValueLight is >= 0 and <= 6)
            Choose(Math.Max(Constance.ValueLight, 1));
    }

    protected override void OnEnable()
    {
        _textFreequency.Value = $"{Megahertz()}";
        _textOperative.Value = $"{GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20}";
        _textYadro.Value = $"{Environment.ProcessorCount}";
    }

    protected override void Start()
    {
        foreach (var (index, button) in LightButtons.Index())
            button.Clicked += () => Choose(index + 1);
    }

    protected override void Update() => _textFps.Value = $"{1 / Clock.RealDeltaTime:F1}";

    /// <summary>0 where the system does not say.</summary>
    private static int Megahertz()
    {
        var line = File.Exists(ProcessorFile) ? File.ReadLines(ProcessorFile).FirstOrDefault(each => each.StartsWith("cpu MHz")) : null;
        return float.TryParse(line?.Split(':')[^1], out var megahertz) ? (int)megahertz : 0;
    }

    private void Choose(int variant)
    {
        Constance.ValueLight = variant;
        _Light_Var_1.SetActive(variant == 1);
    }
}
