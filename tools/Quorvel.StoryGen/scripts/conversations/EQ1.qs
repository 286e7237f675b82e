conversation EQ1
# End of night 1. The grey sleep, Ilvar's cellar, a dream of the lock.

@cellar Narrator
bg: 2
event: ambient:Amb_Rain
en: Ilvar's cellar smells of ink and lamp oil. Ledgers to the ceiling. A cot with one blanket, folded with military care.
fr: La cave d'Ilvar sent l'encre et l'huile à lampe. Des registres jusqu'au plafond. Un lit de camp avec une seule couverture, pliée avec un soin tout militaire.
pt: A cave de Ilvar cheira a tinta e a óleo de candeeiro. Livros de contas até ao teto. Um catre com um único cobertor, dobrado com cuidado militar.
ru: В подвале Ильвара пахнет чернилами и лампадным маслом. Гроссбухи до потолка. Раскладушка с одним одеялом, сложенным по-армейски аккуратно.

@ilvar Ilvar
en: The [[greysleep|grey sleep]] will take you in a few minutes whether you lie down or not. Lie down. The floor is harder than it looks.
fr: Le [[greysleep|sommeil gris]] vous prendra dans quelques minutes, que vous soyez couchée ou non. Couchez-vous. Le sol est plus dur qu'il n'en a l'air.
pt: O [[greysleep|sono cinzento]] vai levar-te dentro de minutos, quer te deites quer não. Deita-te. O chão é mais duro do que parece.
ru: [[greysleep|Серый сон]] заберёт тебя через несколько минут, ляжешь ты или нет. Ложись. Пол твёрже, чем кажется.
-> c_ask, c_sleep

@c_ask Player
en: "Ilvar. Who made me?"
fr: « Ilvar. Qui m'a faite ? »
pt: «Ilvar. Quem me fez?»
ru: «Ильвар. Кто меня создал?»
-> ask

@c_sleep Player
en: Lie down without a word.
fr: S'allonger sans un mot.
pt: Deitar-me sem dizer nada.
ru: Лечь, не говоря ни слова.
-> cot

@ask Ilvar
en: If I knew, I would be collecting from them, not babysitting you. Your [[maker|maker]] is a debt that walks. Sleep.
fr: Si je le savais, c'est à eux que je réclamerais mon dû, au lieu de jouer les nourrices. Votre [[maker|créateur]] est une dette qui marche. Dormez.
pt: Se soubesse, estaria a cobrar-lhes a eles, não a tomar conta de ti. O teu [[maker|criador]] é uma dívida que anda. Dorme.
ru: Если бы я знал, я бы взыскивал с них, а не нянчился с тобой. Твой [[maker|создатель]] — это долг, который ходит. Спи.

@cot Ilvar
en: Take the cot. I sleep in the chair; I have for thirty years. It keeps one honest.
fr: Prenez le lit de camp. Je dors dans le fauteuil ; depuis trente ans. Ça garde honnête.
pt: Fica com o catre. Eu durmo na cadeira; há trinta anos. Mantém uma pessoa honesta.
ru: Бери раскладушку. Я сплю в кресле — уже тридцать лет. Это помогает оставаться честным.
-> c_afraid, c_fine

@c_afraid Player
en: "I'm afraid I won't wake up."
fr: « J'ai peur de ne pas me réveiller. »
pt: «Tenho medo de não acordar.»
ru: «Я боюсь, что не проснусь».
-> afraid

@c_fine Player
en: "Good night, Ilvar."
fr: « Bonne nuit, Ilvar. »
pt: «Boa noite, Ilvar.»
ru: «Спокойной ночи, Ильвар».
-> dream

@afraid Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: You will, {name}. That is the trouble with us: we always wake up. I shall be here when you do. Write that down, if it helps.
fr: Vous vous réveillerez, {name}. C'est bien notre problème : on se réveille toujours. Je serai là quand vous vous réveillerez. Notez-le, si ça peut aider.
pt: Vais acordar, {name}. É esse o nosso problema: acordamos sempre. Eu estarei aqui quando acordares. Escreve isso, se ajudar.
ru: Проснёшься, {name}. В том-то и беда с нами: мы всегда просыпаемся. Я буду здесь, когда ты проснёшься. Запиши это, если поможет.
-> dream

@dream Narrator
bg: 15
pp: 2
en: You dream of the lock log, your own handwriting: "02:10. Barge, no name, riding low. Tarpaulin. Two men." Then a hand on your neck, and water.
fr: Vous rêvez du registre de l'écluse, de votre propre écriture : « 02 h 10. Péniche sans nom, très chargée. Bâche. Deux hommes. » Puis une main sur votre nuque, et l'eau.
pt: Sonhas com o registo da eclusa, com a tua própria letra: «02h10. Barcaça sem nome, muito carregada. Lona. Dois homens.» Depois, uma mão na tua nuca, e a água.
ru: Тебе снится журнал шлюза, твой собственный почерк: «02:10. Баржа без названия, сильно гружёная. Брезент. Двое мужчин». Потом рука на шее — и вода.
-> end
