/*
 * Gives scripts and talks one typed way to reach the scene's shared scripts, as in game.rera or
 * game.save. Each property asks Scene.The for its own type when it is first read and keeps the
 * answer in its own backing field, so later reads return the same object without another search.
 * Nothing here clears a kept answer, so it is held for as long as this component is. The
 * properties do not depend on one another, so the order in which they are read does not matter.
 */
namespace Brellwick.Game;

/// <summary>The scene's one-of-a-kind scripts. Each is looked up on first use, so they can be built in any order.</summary>
public sealed class Services : Component
{
    /// <summary>
    /// On the first read the backing field is null, so Scene.The runs and its result is stored; on
    /// the second the stored object is returned. Only null leads to another lookup.
    /// </summary>
    public LangController lang => field ??= Scene.The<LangController>();
    public InputManager input => field ??= Scene.The<InputManager>();
    public MasterPlayer master => field ??= Scene.The<MasterPlayer>();
    public PlayerRaycast ray => field ??= Scene.The<PlayerRaycast>();
    public PlayerHealth health => field ??= Scene.The<PlayerHealth>();
    public ControlHints hints => field ??= Scene.The<ControlHints>();
    public InventoryScript inv => field ??= Scene.The<InventoryScript>();
    public PrefsManager prefs => field ??= Scene.The<PrefsManager>();
    public LogrosController logros => field ??= Scene.The<LogrosController>();
    public DialogoScript dialogo => field ??= Scene.The<DialogoScript>();
    public BotonesDecisionesScript decisiones => field ??= Scene.The<BotonesDecisionesScript>();
    public BlackscreenScript black => field ??= Scene.The<BlackscreenScript>();
    /// <summary>
    /// MariaDia1Dial compares its Dinero with the loan before taking the money, and passes
    /// NuevoDinero a change, not a total: -20 to lend, 20 when it is paid back.
    /// </summary>
    public UIDineroScript dinero => field ??= Scene.The<UIDineroScript>();
    public UIEnergyScript energy => field ??= Scene.The<UIEnergyScript>();
    public UIStamina uiStamina => field ??= Scene.The<UIStamina>();
    public UIObjetivoScript objetivo => field ??= Scene.The<UIObjetivoScript>();
    public TutorialController tutorial => field ??= Scene.The<TutorialController>();
    public TutorialScript tutorialScript => field ??= Scene.The<TutorialScript>();
    public NotaController notas => field ??= Scene.The<NotaController>();
    public PausaScript pausa => field ??= Scene.The<PausaScript>();
    public ProductMenuScript tienda => field ??= Scene.The<ProductMenuScript>();
    public MainMenuScript menu => field ??= Scene.The<MainMenuScript>();
    public OpcionesScript opciones => field ??= Scene.The<OpcionesScript>();
    /// <summary>
    /// Holds the story's flags and regards, which the talks hand over by ref or change in their
    /// handlers. SaveController calls its CorrerDia last in a restore, so that the day is entered
    /// with the loaded values.
    /// </summary>
    public ReraControllers rera => field ??= Scene.The<ReraControllers>();
    public MarketController market => field ??= Scene.The<MarketController>();
    public CondominioController condo => field ??= Scene.The<CondominioController>();
    public CutscenesController cutscenes => field ??= Scene.The<CutscenesController>();
    public StoryCast cast => field ??= Scene.The<StoryCast>();
    public PlotCast plot => field ??= Scene.The<PlotCast>();
    public BusStopScript busStop => field ??= Scene.The<BusStopScript>();
    public PuertaApartamentoScript puertaApart => field ??= Scene.The<PuertaApartamentoScript>();
    public StartCutsceneScript opening => field ??= Scene.The<StartCutsceneScript>();
    public EndCredits credits => field ??= Scene.The<EndCredits>();
    public SaveController save => field ??= Scene.The<SaveController>();
    public CiudadController ciudad => field ??= Scene.The<CiudadController>();
    public EventosController eventos => field ??= Scene.The<EventosController>();
    public FeriaMinijuegosScript feria => field ??= Scene.The<FeriaMinijuegosScript>();
    public PeatonSpawner peatones => field ??= Scene.The<PeatonSpawner>();
    public CarroSpawner carros => field ??= Scene.The<CarroSpawner>();
    public Streaming streaming => field ??= Scene.The<Streaming>();
    public MinijuegoClub club => field ??= Scene.The<MinijuegoClub>();
    public PuntuacionScript puntuacion => field ??= Scene.The<PuntuacionScript>();
    public PuntosPopupScript popup => field ??= Scene.The<PuntosPopupScript>();
    /// <summary>
    /// Its habloFantasma flag decides, after a load, whether the man in the church is there.
    /// </summary>
    public LogrosMisionesScript misiones => field ??= Scene.The<LogrosMisionesScript>();
}
