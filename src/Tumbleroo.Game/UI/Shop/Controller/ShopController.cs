namespace Tumbleroo.UI.MainMenu.Shop;

/// <summary>
/// The menu's shop: fetches the catalogue, turns each product into a tile filed in its section under a row of
/// bookmarks, keeps it current when the back end announces a change, and scrolls to sections for other screens.
/// </summary>
/// <remarks>
/// It lives on the shop's view, which joins the menu hidden: the catalogue is fetched as soon as it is created, since
/// the menu's badge, offers and daily chest rely on the tiles before the shop is ever shown.
/// </remarks>
public sealed partial class ShopController : Component
{
    public const float TWEEN_DURATION = 0.4f;
    public const string VOUCHER_TERM = "ui/shop/voucher";
    public const string YES_TERM = "ui/global/yes";
    public const string NO_TERM = "ui/global/no";
    public const string NO_NETWORK_CONTENT = "ui/error/mm/connection_failed_no_network/content";
    public const string NO_NETWORK_BUTTON = "ui/error/mm/connection_failed_no_network/button";
    public const string SERVER_UNAVAILABLE_CONTENT = "ui/error/server_unavailable/content";
    public const string SERVER_UNAVAILABLE_BUTTON = "ui/error/server_unavailable/button";
    public const string VOUCHER_POPUP = "VoucherPopup";
    public const string PRODUCTS_KEY = "products";

    private const float SPINNER_SECONDS = 1;
    private const float ERROR_BLOCK_SECONDS = 1;

    public delegate void ShopUpdated();

    public delegate void OnShopProductPurchasedDelegate(TransactionData transaction);

    public delegate void OnJumpToSectionCalledDelegate();

    static ShopController() =>
        FrameLoop.Resetting += () =>
        {
            Instance = null;
            OnShopUpdated = null;
        };

    public static ShopController? Instance { get; private set; }

    /// <summary>After every reply that was built into tiles.</summary>
    public static event ShopUpdated? OnShopUpdated;

    public event OnShopProductPurchasedDelegate? OnShopProductPurchased;

    public event OnJumpToSectionCalledDelegate? OnJumpToSectionCalled;

    /// <summary>The shop's own view, whose opening sound can be silenced for one showing.</summary>
    public required View view;
    public required UIRect bookmarksLayout;
    public required ITemplate<ShopSectionBookmark> bookmarkTemplate;

    /// <summary>The content that scrolls sideways, which holds the sections and the voucher section last.</summary>
    public required UIRect sectionsLayout;
    public required ITemplate<ShopSection> sectionTemplate;
    public required ScrollView sectionsScrollRect;

    /// <summary>Placed in the sections layout by hand; it is set up with the translated voucher term.</summary>
    public required ShopSection voucherSection;
    public required UIRect voucherSectionLayout;
    public required UIRect currenciesLayout;
    public required ISceneNode loadingImage;

    /// <summary>The tile of each kind of product.</summary>
    public required ShopProductTemplates productTemplates;
    public DragEventsHandler? scrollRectEventsHandler;

    /// <summary>How far, in layout units, a section may stand right of the left edge and still light its bookmark.</summary>
    public float sectionBookmarkSelectionMargin = 500;

    public readonly OrderedDictionary<string, ShopProduct> ProductsById = [];
    public readonly List<ShopProduct> OrderedProducts = [];
    public List<ShopProductData> notificationProductsData = [];
    public List<string> productNotificationIDs = [];
    public bool hasBattlePassShopProduct;
    public bool initialized;
    public readonly List<ShopSection> sections = [];
    public readonly List<ShopSectionBookmark> bookmarks = [];
    public ShopSection? selectedSection;
    public int apiRequestCount;
    public string lastSelectedProductID = "";
    public string lastSelectedPreviousProductID = "";
    public bool nextScrollWillFireEvent;
    public bool sendShopVisitedEvent;
    public bool viewOpened;
    public ShopProductData lastBuyRequestSentProduct;

    private AudioClip? openingSound;
    private Routine? bookmarksRebuild;

    /// <summary>Shown and enabled: the shop is on screen.</summary>
    public bool IsOnScreen => Enabled && SceneObject.IsActiveInScene;

    // Catalogue

    public void UpdateShop()
    {
        if (!Device.IsInternetReachable)
        {
            ShowNoNetworkPopup();
            return;
        }
        var index = ++apiRequestCount;
        APIClientManager.Required.SendGetShopProductsRequest(response => Setup(response, index));
    }

    public void RestartShop()
    {
        UpdateShop();
        if (IsOnScreen)
        {
            SetLoadingImageState(true);
            StartRoutine(DisableLoadingImage(SPINNER_SECONDS));
        }
        else
            SetLoadingImageState(false);
    }

    /// <summary>The spinner covers the refresh while the shop is on screen, and is lowered a moment later.</summary>
    public void RestartShopWithFade() => RestartShop();

    public void RestartShopAndDisableLoadingImage() => UpdateShop();

    public void Rebuild()
    {
        ClearShop();
        RestartShop();
    }

    public void OnLanguageUpdated(string languageCode)
    {
        initialized = false;
        ClearShop();
        RestartShop();
    }

    public void ClearShop()
    {
        ProductsById.Clear();
        OrderedProducts.Clear();
        selectedSection = null;
        foreach (var bookmark in bookmarks)
            bookmark.SceneObject.Destroy();
        foreach (var section in sections)
            section.SceneObject.Destroy();
        bookmarks.Clear();
        sections.Clear();
    }

    public static void SetLoadingImageState(bool active)
    {
        if (active)
            GlobalUIManager.Instance?.ShowLoadingSpinner();
        else
            GlobalUIManager.Instance?.HideLoadingSpinner();
    }

    public static IEnumerator<Wait> DisableLoadingImage(float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        SetLoadingImageState(false);
    }

    public void DisableStartSound() => view.ShowSound = null;

    public void OpenVoucherPopup() =>
        GlobalUIManager.Required.ShowPopup(VOUCHER_POPUP, GlobalUIManager.Priority.LOW_PRIORITY);

    // Lifecycle

    protected override void OnCreate()
    {
        Instance = this;
        if (LobbyManager.Instance is { } lobby)
            lobby.OnUpdateStoreProducts += RestartShop;
        if (scrollRectEventsHandler is not null)
            scrollRectEventsHandler.OnBeginDrag += OnScrollRectBeginDragHandler;
        openingSound = view.ShowSound;
        sectionsScrollRect.Scrolled += HandleScrollRectValueChanged;
        UpdateShop();
        SettingsControllerV2.OnLanguageUpdated += OnLanguageUpdated;
    }

    // Enabling comes before the first start, so the first showing announces the shop once, from here.
    protected override void OnStart()
    {
        viewOpened = true;
        NotificationEventLauncher.LaunchShopOpenedEvent();
    }

    protected override void OnEnable()
    {
        if (viewOpened)
            NotificationEventLauncher.LaunchShopOpenedEvent();
        if (!Device.IsInternetReachable)
            ShowNoNetworkPopup();
        loadingImage.SceneObject.Active = false;
        bookmarksRebuild?.Stop();
        bookmarksRebuild = StartRoutine(RebuildBookmarksSoon());
        currenciesLayout.RebuildLayout();
        if (sendShopVisitedEvent)
            AnalysisEventManager.Instance?.SendEvent("Menu_Shop_Entered");
        if (sections.Count > 0)
            JumpToSection(sections[0], fireEvent: false, snapToPosition: true);
        UpdateScrollState();
    }

    protected override void OnDisable()
    {
        lastSelectedProductID = "";
        lastSelectedPreviousProductID = "";
        nextScrollWillFireEvent = true;
        sendShopVisitedEvent = true;
        view.ShowSound = openingSound;
        SetLoadingImageState(false);
        foreach (var product in OrderedProducts)
            if (product.Exists())
                product.SceneObject.Active = false;
    }

    protected override void OnDestroy()
    {
        if (ClientManager.Instance is { ApplicationIsQuitting: false })
        {
            if (LobbyManager.Instance is { } lobby)
                lobby.OnUpdateStoreProducts -= RestartShop;
            if (scrollRectEventsHandler is not null)
                scrollRectEventsHandler.OnBeginDrag -= OnScrollRectBeginDragHandler;
        }
        SettingsControllerV2.OnLanguageUpdated -= OnLanguageUpdated;
        if (Instance == this)
            Instance = null;
    }

    private IEnumerator<Wait> RebuildBookmarksSoon()
    {
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        bookmarksLayout.RebuildLayout();
    }

    private static void ShowNoNetworkPopup()
    {
        ButtonBlocker.Instance?.BlockForTime(ERROR_BLOCK_SECONDS);
        GlobalUIManager.Instance?.ShowErrorGenericPopup(
            NO_NETWORK_CONTENT,
            NO_NETWORK_BUTTON,
            () => SceneLoader.Load(StartupScenes.INTRO)
        );
    }
}
