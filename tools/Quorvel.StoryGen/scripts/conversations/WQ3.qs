conversation WQ3
# End of a night at hunger 3-4: one last chance to feed before the grey sleep.

@grey Narrator
bg: 12
pp: 3
en: The sky over the harbour is going the colour of ash. Twenty minutes, perhaps. The Ache will sleep with you, and wake before you.
fr: Le ciel au-dessus du port prend la couleur de la cendre. Vingt minutes, peut-être. Le Manque dormira avec vous, et se réveillera avant vous.
pt: O céu sobre o porto ganha a cor da cinza. Vinte minutos, talvez. A Ânsia vai dormir contigo, e acordar antes de ti.
ru: Небо над гаванью становится пепельным. Минут двадцать, не больше. Жажда уснёт вместе с тобой и проснётся раньше тебя.
-> c_quick, c_sleep, c_slow

@c_quick Player
feed: yes
en: A night watchman dozing in his box by the gate. Quickly, quietly.
fr: Un veilleur de nuit qui somnole dans sa guérite près du portail. Vite, sans bruit.
pt: Um guarda-noturno a dormitar na guarita junto ao portão. Depressa, em silêncio.
ru: Ночной сторож дремлет в будке у ворот. Быстро и тихо.
-> quick

@c_slow Player
if: PlayerHasAbility("SlowDraught")
feed: yes
discipline: yes
en: The Slow Draught: a few sips from the watchman, so gently he will only dream of it.
fr: La Lente Gorgée : quelques gorgées au veilleur, si doucement qu'il croira l'avoir rêvé.
pt: O Gole lento: uns goles do guarda, tão suaves que ele vai julgar que sonhou.
ru: Медленный глоток: несколько глотков у сторожа, так бережно, что ему это лишь приснится.
-> slow

@c_sleep Player
en: Go down into the dark hungry. Tomorrow will be worse.
fr: Descendre dans le noir le ventre vide. Demain sera pire.
pt: Descer para o escuro com fome. Amanhã vai ser pior.
ru: Уйти в темноту голодной. Завтра будет хуже.
-> sleep

@quick Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
event: sfx:SFX_Feed_01
en: He wakes halfway, frightened, and you hold his mouth until he sleeps again. It is not gentle. The sun is already touching the cranes when you reach the cellar door.
fr: Il se réveille à moitié, effrayé, et vous lui tenez la bouche jusqu'à ce qu'il se rendorme. Ce n'est pas tendre. Le soleil touche déjà les grues quand vous atteignez la porte de la cave.
pt: Ele acorda a meio, assustado, e tapas-lhe a boca até voltar a adormecer. Não é meigo. O sol já toca nos guindastes quando chegas à porta da cave.
ru: Он наполовину просыпается, испуганный, и ты зажимаешь ему рот, пока он снова не засыпает. Это не нежно. Солнце уже касается портовых кранов, когда ты добираешься до двери подвала.
-> end

@slow Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 2
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
event: sfx:SFX_Feed_01
en: He sighs in his sleep and smiles. You walk home with the taste of his pipe tobacco and three minutes to spare.
fr: Il soupire dans son sommeil et sourit. Vous rentrez avec le goût de son tabac de pipe, et trois minutes d'avance.
pt: Ele suspira a dormir e sorri. Voltas para casa com o sabor do tabaco de cachimbo dele e três minutos de folga.
ru: Он вздыхает во сне и улыбается. Ты идёшь домой со вкусом его трубочного табака и тремя минутами в запасе.
-> end

@sleep Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
en: You lie down on the cold floor. The Ache lies down beside you, like a dog that has learned your smell, and waits.
fr: Vous vous allongez sur le sol froid. Le Manque s'allonge près de vous, comme un chien qui a appris votre odeur, et attend.
pt: Deitas-te no chão frio. A Ânsia deita-se ao teu lado, como um cão que aprendeu o teu cheiro, e espera.
ru: Ты ложишься на холодный пол. Жажда ложится рядом, как пёс, выучивший твой запах, и ждёт.
-> odile_dream, end_sleep

@odile_dream Narrator
if: IsQuestCompleted("MQ5")
pp: 2
en: You dream someone else's dream: a ferry at dawn, a hundred years ago, and a girl at the rail with her face turned up to the sun. You wake knowing it was Odile's, and that she misses the sun more than you do.
fr: Vous faites le rêve de quelqu'un d'autre : un bac à l'aube, il y a cent ans, et une fille accoudée au bastingage, le visage levé vers le soleil. Vous vous réveillez en sachant que c'était le rêve d'Odile, et que le soleil lui manque plus qu'à vous.
pt: Sonhas o sonho de outra pessoa: um ferry de madrugada, há cem anos, e uma rapariga encostada à amurada com a cara virada para o sol. Acordas a saber que era o sonho da Odile, e que ela tem mais saudades do sol do que tu.
ru: Тебе снится чужой сон: паром на рассвете сто лет назад и девушка у поручня, подставившая лицо солнцу. Ты просыпаешься, зная, что это был сон Одили и что по солнцу она тоскует сильнее тебя.
-> end

@end_sleep -
-> end
