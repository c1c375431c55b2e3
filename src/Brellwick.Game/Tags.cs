namespace Brellwick.Game;

/// <summary>The tags that rules tell entities apart by.</summary>
public static class Tags
{
    public const string Player = "Player";

    // What the interaction ray answers to.
    public const string InteractObj = "InteractObj", InteractHands = "InteractHands", InteractNoHands = "InteractNoHands";
    public const string InteractNPC = "InteractNPC";

    /// <summary>What the rifle can hit.</summary>
    public const string Objetivo = "Objetivo";

    // A carried thing wears one of these, which also chooses how it is held: in one hand...
    public const string Producto = "Producto", ProductoBig = "ProductoBig", ProductoBotella = "ProductoBotella";
    public const string ProductoPequeño = "ProductoPequeño", Pelota = "Pelota", Cervezas = "Cervezas", Alicate = "Alicate", Pala = "Pala";
    public const string Libro = "Libro", Dinero = "Dinero", Binocular = "Binocular", Linterna = "Linterna", Lampara = "Lampara";
    public const string Palanca = "Palanca", Perro = "Perro", Hamburguesa = "Hamburguesa", Palo = "Palo", Plato = "Plato";
    public const string Bola = "Bola", Anillo = "Anillo";
    public const string Roca = "Roca", Llave = "Llave", Bidon = "Bidon", Valvula = "Valvula", Desatascador = "Desatascador";

    // ...or in both.
    public const string ProductoBig2 = "ProductoBig2", ObjetoGrande = "ObjetoGrande", Pizzas = "Pizzas", Caja = "Caja";
    public const string Escoba = "Escoba", Rifle = "Rifle";
}
