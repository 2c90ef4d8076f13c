/*
 * Reads named instruments from a recipe node and plays a note by summing its separately rendered
 * layers.
 */
namespace Vorbelin.Bake;

/// <summary>Layers that sound together on every note.</summary>
sealed class Instrument(Layer[] layers)
{
    public static Dictionary<string, Instrument> ReadAll(RecipeNode node) => node.Entries.ToDictionary(
        entry => entry.Key.Text,
        entry => new Instrument([.. entry.Value.Items.Select(item => new Layer(item))]));

    public float[] Play(Glide glide, double held, Random random)
    {
        // The list makes each layer play once, in order; enumerating twice would draw fresh
        // numbers from the shared random.
        var parts = layers.Select(layer => layer.Play(glide, held, random)).ToList();
        var sum = new float[parts.Select(part => part.Length).DefaultIfEmpty().Max()];
        foreach (var part in parts) Signal.Add(sum, part);
        return sum;
    }
}
